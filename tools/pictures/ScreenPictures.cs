/*
 * Photographs the interface in four scripted sessions: a sheet of sprites, the intro, the popups
 * and the signs on the islands. Each script taps, walks or waits in the game and calls
 * Studio.Save, which draws the frame as it stands, so a picture depends on the steps before it.
 * Popups and Signs both start from Veteran, which writes progress and gold through HubVisit's
 * static members before it enters the hub.
 */
using Pawvale.Content.Art.Islands;
using Pawvale.Content.Intro;
using Pawvale.Content.Screens;
using Pawvale.Content.World;
using Pawvale.Engine.UI;
using Pawvale.Hub.UI.Collection;
using Pawvale.Intro;
using Pawvale.Shared;
using Pawvale.Variants;

namespace Pawvale.Pictures;

/// <summary>The intro, the HUD and every popup, as played and at each shape of window.</summary>
public static class ScreenPictures
{
    [Picture]
    public static void Sprites(Studio studio)
    {
        // Reflection picks up a new public property of Icons by itself, but each must be static,
        // since GetValue is given null, and must hold a Sprite, or the cast fails.
        IEnumerable<Sprite> sprites =
        [
            .. typeof(Icons).GetProperties().Select(icon => (Sprite)icon.GetValue(null)!),
            .. Rarities.Visuals.Data.Select(rarity => rarity.Sprite),
            Logo.Emblem,
            .. Archipelago.Islands.Select(island => IslandIcons.Of(island.Area)),
        ];
        studio.Stage.Adopt(Ui.Canvas("Sheet", 0, Ui.Panel(Color.Hex(0x8FD9F0),
            Ui.Image(Logo.Title).Pinned(Align.Top, 0, -8),
            Ui.Grid(new(96), 8, [.. sprites.Select(Ui.Image)]).Wide(1248).Pinned(Align.Bottom, 0, 8))));
        // Save does not advance the game, so one step is played for the new canvas to be laid out.
        studio.Game.Step();
        studio.Save("sprites");
    }

    [Picture(RealApp = true)]
    public static void Intro(Studio studio)
    {
        Game game = studio.Game;
        game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
        game.Wait(1.5f);
        studio.Save("intro-choose");

        IntroController intro = game.Find<IntroController>();
        game.Tap(intro.IntroCharacters.Single(child => child.PlayerType == PlayerType.Girl));
        game.Tap(intro.MusicToggleButton);
        game.Wait(0.7f);
        studio.SaveEveryShape("intro");

        game.Tap(intro.StartButton);
        game.Wait(0.7f);
        studio.Save("intro-leaving");
    }

    [Picture(RealApp = true)]
    public static void Popups(Studio studio)
    {
        Game game = studio.Game;
        HubVisit hub = Veteran(game, pets: 30);
        hub.TeleportTo(AreaType.Cave2);
        hub.WalkTo(AreaType.Cave2.Layout.PickUp!.Value);
        game.Wait(1);
        studio.SaveEveryShape("hud");

        CollectionPopup popup = hub.OpenDefenders(AreaType.Cave2);
        game.Tap(popup.Tiles[9]);
        studio.Save("defenders");
        game.Tap(popup.Tiles[4]);
        game.Tap(popup.Tiles[5]);
        game.Tap(popup.CloseButton);
        hub.Root.CollectablesManager.SpawnCurrency(hub.Position, 50);
        game.Wait(1.4f);
        studio.Save("secured");

        game.Tap(hub.OpenCollection().ActivePetsDisplay.PetSlots[2]);
        studio.SaveEveryShape("collection");
        game.Tap(popup.CloseButton);
        game.Wait(1);

        game.Tap(hub.Hud.PauseButton);
        game.Wait(1);
        studio.Save("pause");
    }

    [Picture(RealApp = true)]
    public static void Signs(Studio studio)
    {
        Game game = studio.Game;
        HubVisit hub = Veteran(game, pets: 0);
        // Veteran marks Beach2's egg as purchased but not Cave2's, so the pair covers both cases.
        foreach (AreaType island in new[] { AreaType.Beach2, AreaType.Cave2 })
        {
            hub.PlaceAt(hub.EggOf(island).Transform.Position - Vector3.Forward * 1.7f);
            studio.Save($"egg-popup-{island}");
        }

        // The defeat is recorded before Begin, and hub is reassigned so that the later steps act
        // on the new visit.
        HubVisit.Progress.SetBossDefeated(AreaType.Cave2);
        hub = HubVisit.Begin(game);
        hub.PlaceAt(AreaType.Cave3.Layout.Entrance!.West - Vector3.Right * 3);
        HubVisit.Purse.UpdateCount(ResourceType.Gold, 1);
        game.Wait(0.3f);
        studio.Save("price-too-high");
        HubVisit.Purse.UpdateCount(ResourceType.Gold, 20000);
        game.Wait(0.9f);
        studio.Save("price-inviting");

        // UpdateCount takes a change, not a total, so passing the negated balance empties the
        // purse: with 500 held it adds -500.
        HubVisit.Purse.UpdateCount(ResourceType.Gold, -HubVisit.Gold);
        hub.PlaceAt(hub.EggOf(AreaType.Beach4).Transform.Position - Vector3.Forward * 1.7f);
        studio.Save("egg-too-dear");

        hub = HubVisit.Resume(game, AreaType.Desert5);
        hub.PlaceAt(AreaType.Desert5.Layout.Boss!.Value - Vector3.Right * 5);
        studio.Save("many-new-eggs");
    }

    /// <summary>
    /// A player of the variant with enemies who has come to the second cave, and has left its last two eggs unopened.
    /// </summary>
    private static HubVisit Veteran(Game game, int pets)
    {
        AbTestingManager.SetDebugTestOverride(AbTest.IslandDefence, true, (int)IslandDefenceTestVariant.WithIslandDefence);
        HubVisit.Progress.SetPlayerType(PlayerType.Girl);
        HubVisit.Purse.UpdateCount(ResourceType.Gold, 1250);
        // Stops before Cave1, so the eggs of Cave1 and Cave2 are not marked as purchased.
        for (AreaType island = AreaType.Beach1; island < AreaType.Cave1; island++)
            HubVisit.Progress.SetEggPurchased(island);
        // Rarity changes with each pet and the area after every three, wrapping after six areas:
        // pet 4 has rarity 1 from Beach1 + 1, and pet 18 repeats pet 0, so 30 pets make 18
        // different pairs.
        for (int i = 0; i < pets; i++)
            Playground.Own((PetRarity)(i % 3), AreaType.Beach1 + i / 3 % 6);
        return HubVisit.Resume(game, AreaType.Cave2, PetRarity.Legendary, PetRarity.Rare, PetRarity.Common, PetRarity.Common);
    }

    private static void SaveEveryShape(this Studio studio, string name)
    {
        // At a height of 720 these widths give 4:3, 21:9 and 16:9. The 1280 entry must stay last,
        // because the size persists and the callers' later pictures are taken at it.
        foreach ((string suffix, int width) in new[] { ("-4x3", 960), ("-21x9", 1680), ("", 1280) })
        {
            studio.Resize(width, 720);
            studio.Game.Step();
            studio.Save(name + suffix);
        }
    }
}
