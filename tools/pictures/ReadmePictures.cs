/*
 * Plays through the real app once, from the intro to a hatched egg, and saves four JPEGs on the
 * way. The stages share one running game, so each starts from what the last one left.
 */
using Pawvale.Content.World;
using Pawvale.Eggs;
using Pawvale.Intro;
using Pawvale.Shared;

namespace Pawvale.Pictures;

/// <summary>The README's screenshots. To renew them, give docs/pictures as the folder.</summary>
public static class ReadmePictures
{
    [Picture(RealApp = true)]
    public static void Readme(Studio studio)
    {
        Game game = studio.Game;
        game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
        game.Wait(1.5f);
        game.Tap(game.Find<IntroController>().IntroCharacters.Single(child => child.PlayerType == PlayerType.Girl));
        game.Wait(0.7f);
        studio.SaveJpeg("intro");

        HubVisit hub = game.PlayOn(AreaType.Beach5.Layout);
        Vector3 near = hub.Position + new Vector3(2, 0, -4);
        game.Tap(hub[AreaType.Beach5].Resources.MinBy(resource => Vector3.Distance(resource.Transform.Position, near))!);
        game.Wait(1.05f);
        studio.SaveJpeg("island");

        // Hands out 24 pets, three rarities on each of eight islands: i = 7 gives rarity 1 on the
        // third island from Beach2.
        for (int i = 0; i < 24; i++)
            Playground.Own((PetRarity)(i % 3), AreaType.Beach2 + i / 3);
        hub = game.PlayOn(AreaType.Cave5.Layout);
        hub.OpenCollection();
        game.Wait(0.5f);
        studio.SaveJpeg("collection");

        hub = HubVisit.Begin(game);
        HubVisit.Purse.UpdateCount(ResourceType.Gold, 1000);
        // Opens eggs until one reveals its glow, and saves only that one. After each try it waits
        // until the player is active again.
        for (bool isPrize = false; !isPrize; game.Until(() => hub.Player.Active))
        {
            game.CrackOpen(hub, AreaType.Beach2);
            game.Wait(1.3f);
            isPrize = game.Find<PetRarityDisplay>().GlowParent.Active;
            if (isPrize)
                studio.SaveJpeg("hatch");
        }
    }
}
