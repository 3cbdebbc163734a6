/*
 * Checks two helpers on objects that each test makes for itself: the locator, which keeps one
 * manager per type, and the reward scroll, whose follow and shrink animations run on game time
 * that the test advances.
 */
using Pawvale.Hub;

namespace Pawvale.Tests.Hub;

public class HubHelperTests
{
    [Fact]
    public void The_locator_keeps_the_last_manager_of_a_type_and_names_a_missing_one() => Install.Bare(_ =>
    {
        // Both managers are strings, so the second takes the first one's place. The refused null
        // that follows leaves "second" registered.
        ManagerLocator.Register("first");
        ManagerLocator.Register("second");
        Assert.Throws<ArgumentNullException>("_manager", () => ManagerLocator.Register<string>(null));
        Assert.Equal("second", ManagerLocator.GetManager<string>());

        // A tuple's parts are evaluated from left to right, so the manager is already gone when
        // IsRegistered is asked.
        Assert.Equal((true, false), (ManagerLocator.Unregister<string>(), ManagerLocator.IsRegistered<string>()));
        Assert.Equal("Manager of type String is not registered.",
            Assert.Throws<InvalidOperationException>(ManagerLocator.GetManager<string>).Message);
    });

    [Fact]
    public void A_scroll_follows_its_winner_for_a_second_and_is_active_until_it_has_shrunk() => Install.Bare(game =>
    {
        SceneObject root = new SceneObject("Scroll").Spawn();
        Transform model = root.Child("Model").Transform, winner = new SceneObject("Winner").Spawn().At(4, 0, 0).Transform;
        var scroll = root.Add(new RecipeRewardScroll { ScaleTarget = model, RotationTarget = model });
        scroll.ResetScroll();
        scroll.ScaleIn();
        scroll.MoveToTarget(winner, Vector3.Up);
        game.Wait(1.1f);
        // The 1.1 s have outlasted the follow, so this move must not pull the scroll along: it
        // stays at (4, 0, 0) plus Up, which is (4, 1, 0).
        winner.Position = Vector3.Zero;

        scroll.ScaleOut();
        Assert.InRange(game.Until(() => !scroll.IsActive), 0.65f, 0.75f);
        Near.Equal(new Vector3(4, 1, 0), root.Transform.Position, 0.05f);
    });
}
