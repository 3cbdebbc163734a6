/*
 * Enters the five console commands that change the game, first outside the hub, where they must do
 * nothing, then on the islands. The test reads the result from the hub's objects and from the
 * saved progress and pets. The order matters, as each command starts from the state that the one
 * before left.
 */
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Tests.DeveloperTools;

public sealed class GameCommandTests
{
    [Fact]
    public void The_five_commands_act_in_the_hub_and_nowhere_else() => Visits.Once(null, (game, tester) =>
    {
        // Each command is refused with one log line, hence 5, while gold, areas and pets stay at
        // 0.
        Array.ForEach(["ui", "islands", "coins", "island", "pets"], tester.Enter);
        Assert.Equal((5, 0, 0, 0),
            (game.Log.Count("works only on the islands"), Gold, Progress.UnlockedAreaCount, SavedPets.GetPetCount()));

        HubVisit hub = Resume(game, AreaType.Cave2, PetRarity.Common, PetRarity.Rare);
        tester.Enter("ui");
        Assert.False(hub.Hud.JumpButton.SceneObject.Active);
        tester.Enter("ui");
        Assert.True(hub.Hud.JumpButton.SceneObject.Active);

        tester.Enter("coins");
        // Opens just the next island: after Cave2 comes Cave3, and Cave4 stays locked.
        tester.Enter("island");
        Assert.Equal((10_000, AreaType.Cave3), (Gold, Progress.LastUnlockedArea));
        Assert.True(hub[AreaType.Cave3].IsUnlocked && !hub[AreaType.Cave4].IsUnlocked);

        tester.Enter("islands");
        // With all islands open there is no next one, so the count stays 15 and Desert5 isn't
        // bought a second time.
        tester.Enter("island");
        Assert.True(hub[AreaType.Desert5].IsUnlocked);
        Assert.Equal((15, 1), (Progress.UnlockedAreaCount, Progress.GetEggPurchaseCount(AreaType.Desert5)));

        tester.Enter("pets");
        game.Wait(3);
        // The 2 pets from the start and 45 new ones make 47, but only 45 kinds, so the command
        // doesn't skip kinds already owned.
        Assert.Equal((47, 45), (SavedPets.GetPetCount(), SavedPets.GetUniquePetCount()));
        Assert.Equal(AreaType.Desert5, SavedPets.GetAllPetData().Max(pet => pet.HatchArea));
        Assert.Empty(hub.Followers);
        Assert.Empty(SavedPets.GetActivePets());
    });
}
