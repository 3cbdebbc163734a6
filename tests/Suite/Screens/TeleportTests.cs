/*
 * Follows the player between islands by way of the map. A journey begins with a tap on an area
 * button, during which the player is inactive; Player.Active turning true again marks the arrival.
 * The tests check which islands can be chosen, how long a journey takes with and without pets, and
 * that other taps are ignored until it ends.
 */
using Pawvale.Content.World;
using Pawvale.Hub.Teleport;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;
using static Pawvale.Shared.PetRarity;

namespace Pawvale.Tests.Screens;

public sealed class TeleportTests
{
    [Fact]
    public void The_map_appears_with_the_second_island_and_refuses_locked_ones() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        TeleportAreasDisplay map = hub.Hud.TeleportAreasDisplay;
        // Switching the interface on must not bring up the map while there is one island to go to.
        hub.Hud.ToggleUI(true);
        Assert.False(map.SceneObject.Active);

        Purse.UpdateCount(ResourceType.Gold, 1000);
        hub.TapSign(AreaType.Beach2);
        Assert.Equal(
            Enumerable.Range(1, 15).Select(number => $"{number}"), map.AreaButtons.Select(button => button.NumberText.Text));
        // Counts the open buttons up to the first locked one. Two means that Beach1 and Beach2 are
        // open and the third button is not; those after it aren't looked at.
        Assert.Equal(2,
            map.AreaButtons.TakeWhile(button => !button.Icon.Greyscale && !button.LockObject.LockIcon.SceneObject.Active)
                .Count());
        Assert.False(map.AreaButtons[0].StatusDisplay.StatusDefend.SceneObject.Active);
        Assert.Same(map.AreaButtons[0].Transform, map.PlayerIndicator.Transform.Parent);

        // A journey would make the player inactive, so being active right after the tap means that
        // the locked island was refused.
        game.Tap(map.AreaButtons[2]);
        Assert.True(hub.Player.Active);
    });

    /// <summary>
    /// The seconds come on top of the longest move. Three pets add 3.2 - 1.45 = 1.75, a little
    /// under 0.6 for each.
    /// </summary>
    [Theory, InlineData(0, 1.45f), InlineData(3, 3.2f)]
    public void Everyone_is_carried_there_and_back_and_taps_on_the_way_do_nothing(
        int pets, float seconds) => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Desert2, [.. Enumerable.Repeat(Common, pets)]);
        TeleportAreasDisplay map = hub.Hud.TeleportAreasDisplay;
        TeleportAreaButton far = map.AreaButtons[11];
        game.ScrollTo(far);
        game.Tap(far);
        double start = Time.Now;
        // These three taps fall within the journey. Obeying one could change the destination or
        // the time, both of which are checked below.
        game.Tap(map.HomeButton);
        game.Tap(hub.Hud.JumpButton);
        game.Tap(hub.Hud.PauseButton);
        // Scrolls the target out of the way, so the later view check passes only if the map goes
        // back to it by itself.
        map.ScrollView.HorizontalPosition = 0;
        game.Until(() => hub.Player.Active);

        Assert.InRange(Time.Now - start - hub.Root.TeleportController.MaxMoveTime, seconds - 0.1f, seconds + 0.1f);
        AssertAllAt(AreaType.Desert2);
        Assert.Equal(far.Transform.Position, map.PlayerIndicator.Transform.Position);
        ScreenChecks.IsInFullView(far);
        Assert.True(hub.Hud.EggNotification.SceneObject.Active);

        hub.TeleportTo(AreaType.Home);
        AssertAllAt(AreaType.Home);
        Assert.False(hub.Hud.EggNotification.SceneObject.Active);
        // Walking shows that the controls have returned after the second arrival.
        hub.WalkTo(hub.Position - Vector3.Right * 3);

        // Looks for traces of the journey: a body left shrunken, off the ground or behind. The
        // player is appended to the followers, so the check has something to examine even without
        // pets.
        void AssertAllAt(AreaType island)
        {
            game.Wait(0.3f);
            Assert.InRange(Vector3.Distance(island.Layout.TeleportPoint, hub.Position), 0, 0.1f);
            Assert.All(hub.Followers.Select(pet => pet.Transform).Append(hub.Player.Transform), body =>
            {
                Assert.Equal(Vector3.One, body.LocalScale);
                Assert.Equal(0, body.Position.Y, 0.01f);
                Assert.InRange(Vector3.Distance(body.Position, hub.Position), 0, 10);
            });
            Assert.All(hub.Followers, pet => Assert.True(pet.Active));
        }
    });

    [Fact]
    public void No_defender_panel_and_no_second_journey_begins_on_the_way() => Install.Once(Apps.Hub(withDefence: true), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach2, Common);
        TeleportAreasDisplay map = hub.Hud.TeleportAreasDisplay;
        hub.PlaceAt(AreaType.Beach1.Layout.Defence!.Post - Vector3.Forward * 3);

        game.Tap(map.AreaButtons[1]);
        game.Tap(hub[AreaType.Beach1].EnemySpawnStatus.Icon);
        Assert.False(hub.Hud.CollectionPopup.SceneObject.Active);
        // The home button is tapped while the trip to Beach2 is under way. Ending on Beach2 after
        // a generous wait proves that the second request was neither obeyed nor queued.
        game.Tap(map.HomeButton);
        game.Wait(8);

        Assert.Equal(AreaType.Beach2, hub.Player.GetAreaType());
        // The refusal lasts no longer than the journey: the same panel opens once the player has
        // arrived.
        Assert.True(hub.OpenDefenders(AreaType.Beach2).SceneObject.Active);
    });
}
