/*
 * Plays two short stretches of the real game, the first egg and a visit to an island with its
 * boss, and puts four moments of each on a sheet. The shots are kept as the play goes on, and the
 * last is taken while the sheet's cells are being listed, so the waits before SaveSheet belong to
 * it.
 */
using Pawvale.Content.World;
using Pawvale.Shared;

namespace Pawvale.Pictures;

/// <summary>The hub as the player sees it.</summary>
public static class HubPictures
{
    [Picture(RealApp = true)]
    public static void FirstEgg(Studio studio)
    {
        Game game = studio.Game;
        HubVisit hub = HubVisit.Begin(game);
        var egg = hub.EggOf(AreaType.Beach1);
        game.Wait(2);
        var offer = studio.Shoot();
        game.Tap(egg.EggPopup.BuyButton);
        game.Wait(1.5f);
        // Two taps leave the egg closed for the "Tapped" shot, and the third one below opens it.
        game.Tap(egg, times: 2);
        game.Wait(0.15f);
        var tapped = studio.Shoot();
        game.Tap(egg);
        game.Wait(1.4f);
        var revealed = studio.Shoot();
        game.Wait(2.5f);
        studio.SaveSheet("first-egg",
            [("Offer", offer), ("Tapped", tapped), ("Revealed", revealed), ("Free to go", studio.Shoot())], columns: 2);
    }

    [Picture(RealApp = true)]
    public static void IslandAtWork(Studio studio)
    {
        Game game = studio.Game;
        HubVisit hub =
            HubVisit.Resume(game, AreaType.Beach2, PetRarity.Common, PetRarity.Rare, PetRarity.Rare, PetRarity.Legendary);
        IslandLayout island = AreaType.Beach2.Layout;
        hub.PlaceAt(island.TeleportPoint);
        var arrival = studio.Shoot();
        hub.WalkTo(island.Centre);
        game.Wait(2.7f);
        var harvest = studio.Shoot();
        hub.WalkTo(island.Boss!.Value, within: 5);
        game.Wait(2);
        var boss = studio.Shoot();
        game.Tap(hub[island.Area].Boss!);
        // Waits for the saved progress and not for a fixed time, as the length of the fight can
        // vary, but for 30 s at the most.
        game.Until(() => HubVisit.Progress.IsBossDefeated(island.Area), seconds: 30);
        HubVisit.Purse.UpdateCount(ResourceType.Gold, 500);
        game.Wait(0.7f);
        studio.SaveSheet("island-at-work",
            [("Arrival", arrival), ("Harvest", harvest), ("Boss", boss), ("Beaten", studio.Shoot())], columns: 2);
    }
}
