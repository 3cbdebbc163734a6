/*
 * Travels between the hub and the intro twenty times and checks that no trip leaves anything
 * behind. Each trip yields weak references to the two scenes that it left, and a count of
 * listeners on the long-lived managers and of root objects. After a forced collection the
 * references must be dead, and the counts must have been equal after every trip.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Pawvale.Content.World;
using Pawvale.Intro;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Tests.Hub;

public class SceneTripTests
{
    [Fact]
    public void Twenty_trips_to_the_intro_leave_nothing_behind() => Install.Once(Apps.Hub(withDefence: true), game =>
    {
        Arrive(game);
        game.FrameTime = 0.1f;
        List<WeakReference> scenes = [];
        List<(int Listeners, int Objects)> census = [];
        for (int trip = 0; trip < 20; trip++)
        {
            scenes.AddRange(GoHomeAndComeBack(game));
            census.Add((ListenersOf(SavedPets) + ListenersOf(Purse), Scenes.Roots.Count));
        }

        // Other tests share this process's heap, so its size says nothing; but a scene is one web, and lives or dies whole.
        GC.Collect();
        // Objects with finalizers survive the first collection; once those have run, the second
        // can reclaim them.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Single(census.Distinct());
        // Each trip adds its hub and then its intro, so a failure's index tells which leaked: 5 is
        // the intro of trip 2, counted from 0.
        Assert.Empty(scenes.Index().Where(scene => scene.Item.IsAlive).Select(scene => scene.Index));

        // Two pets were equipped, so one follower must remain. This shows that the present hub
        // still listens after its predecessors let go.
        SavedPets.ClearPetFromSlot(SavedPets.GetPetForSlot(0)!.UniqueId);
        Assert.Single(new HubVisit(game).Followers);

        // An event declared without accessors keeps its handlers in a private delegate field,
        // which is what this counts.
        static int ListenersOf(object manager) => manager.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Sum(field => (field.GetValue(manager) as Delegate)?.GetInvocationList().Length ?? 0);
    });

    // Methods of their own, so that no stack frame of the test holds on to a scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Arrive(Game game)
    {
        Progress.SetPlayerType(PlayerType.Boy);
        Resume(game, AreaType.Beach3, PetRarity.Rare, PetRarity.Legendary);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] GoHomeAndComeBack(Game game)
    {
        var hub = new HubVisit(game);
        hub.PlaceAt(AreaType.Beach3.Layout.PickUp!.Value);
        game.Tap(hub.Hud.PauseButton);
        game.Wait(0.6f);
        game.Tap(hub.Hud.PausePopUp.HomeButton);
        game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
        game.Wait(1.5f);
        IntroController intro = game.Find<IntroController>();
        game.Tap(intro.StartButton);
        game.Until(() => Scenes.ActiveName == nameof(Scene.GamePawvale));
        game.Step();
        // The hub here is the one that was left, not the one just loaded, which must still be
        // alive.
        return [new(hub.Root.SceneObject), new(intro.SceneObject)];
    }
}
