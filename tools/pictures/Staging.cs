using Pawvale.Content.World;
using Pawvale.Eggs;
using Pawvale.Shared;

namespace Pawvale.Pictures;

/// <summary>Moments of ordinary play, for whichever picture wants one.</summary>
internal static class Staging
{
    /// <summary>A child who has hatched every egg so far stands on the path, with a team from this island at work.</summary>
    public static HubVisit PlayOn(this Game game, IslandLayout island)
    {
        AreaType reached = island.Area == AreaType.Home ? AreaType.Beach1 : island.Area;
        for (AreaType area = AreaType.Beach1; area <= reached; area++)
            HubVisit.Progress.SetEggPurchased(area);
        HubVisit.Progress.SetPlayerType((int)island.Area % 2 == 0 ? PlayerType.Girl : PlayerType.Boy);
        HubVisit.Purse.UpdateCount(ResourceType.Gold, 35);
        HubVisit hub = HubVisit.Resume(game, reached, PetRarity.Legendary, PetRarity.Rare, PetRarity.Common, PetRarity.Common);
        hub.PlaceAt(island.Path.MinBy(point => Vector3.Distance(point, island.Centre)));
        return hub;
    }

    /// <summary>Buys the island's egg and gives it its three taps; the reveal is still to come.</summary>
    public static void CrackOpen(this Game game, HubVisit hub, AreaType island)
    {
        EggBase egg = hub.EggOf(island);
        hub.PlaceAt(egg.Transform.Position - Vector3.Forward * 6);
        hub.PlaceAt(egg.Transform.Position - Vector3.Forward * 2);
        game.Tap(egg.EggPopup.BuyButton);
        game.Until(() => egg.CanBeTapped);
        game.Tap(egg, times: 3);
    }
}
