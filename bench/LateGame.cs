using Pawvale.Content.World;
using Pawvale.Saves;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Bench;

/// <summary>The fullest world there is: every island open, a defender on every post, and a team of four legendary pets.</summary>
public sealed class LateGame
{
    private const AreaType Last = AreaType.Desert5;

    private readonly Game game;

    public LateGame(Game game)
    {
        this.game = game;
        foreach (IslandLayout island in Archipelago.GameIslands)
        {
            // The first island's pets secure no later one, so the enemies keep coming.
            for (int slot = 0; slot < island.Defence!.SlotCount; slot++)
            {
                SavedPets.SetDefenderForSlot(
                    PetDataManager.DefenderSlotKey($"{island.Area}", slot), Playground.Own(PetRarity.Legendary));
            }
            Progress.UnlockArea(island.Area, bossDefeated: island.Area != Last);
            Progress.SetEggPurchased(island.Area);
        }
        Hub = Resume(game, Last, [.. Enumerable.Repeat(PetRarity.Legendary, 4)]);
        game.Wait(30);
    }

    public HubVisit Hub { get; }

    /// <summary>
    /// From home to an island and back: a hatch, the collection, two teleports, harvesting and the pause popup.
    /// </summary>
    public void Tour(AreaType island)
    {
        Purse.UpdateCount(ResourceType.Gold, Hub.EggOf(AreaType.Beach1).Price);
        Hub.Hatch(AreaType.Beach1);
        game.Tap(Hub.OpenCollection().CloseButton);
        game.Wait(0.5f);

        Hub.TeleportTo(island);
        for (int i = 0; i < 3; i++)
        {
            Hub.HarvestNearest(island);
            game.Wait(2);
        }
        Hub.Jump();

        game.Tap(Hub.Hud.PauseButton);
        game.Wait(1);
        game.Tap(Hub.Hud.PausePopUp.ResumeButton);
        game.Wait(0.5f);
        Hub.TeleportTo(AreaType.Home);
    }
}
