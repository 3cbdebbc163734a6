/*
 * Checks the controls laid over the hub: the pause popup, the layout at several window sizes, the
 * egg notice and the memory used by an idle frame. The first three tests resume a hub visit and
 * work through its UIManager, while the last builds the template alone to measure it without the
 * world. Popups open and close over several frames, so a tap is followed by a wait before anything
 * that the moving popup could cover or shift is checked.
 */
using Pawvale.Content.Screens;
using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using Pawvale.Hub.UI.Collection;
using Pawvale.Intro;
using Pawvale.Player;
using Pawvale.Shared;
using static Pawvale.Rig.HubVisit;

namespace Pawvale.Tests.Screens;

public sealed class HudTests
{
    [Fact]
    public void Each_resume_counts_once_keys_rest_during_a_pause_and_home_leads_to_the_intro() => Install.Once(Apps.Hub(), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach1);
        UIManager hud = hub.Hud;
        int resumes = 0;
        hud.PausePopupClosed += () => resumes++;
        // Three rounds show up a listener that is added again at each opening: it would bring the
        // count to 1 + 2 = 3 after the second round instead of 2.
        for (int round = 1; round <= 3; round++)
        {
            game.Tap(hud.PauseButton);
            // The keys go down only after the pause has begun. They are released again before the
            // resume, so that the player doesn't set off or jump when the game continues.
            UiInput.SetKeys(Vector2.UnitX, action: true);
            game.Wait(0.3f);
            Assert.Equal((PlayerState.Idle, Vector2.Zero), (hub.Player.StateHandler.CurrentState, hud.Joystick.Direction));
            UiInput.SetKeys(default, action: false);
            game.Tap(hud.PausePopUp.ResumeButton);
            Assert.Equal(round, resumes);
        }

        // Proves that the keys work again after the pauses, first walking and then jumping. It
        // also means that the last pause catches the player in motion, with both keys still held.
        Vector3 start = hub.Position;
        UiInput.SetKeys(Vector2.UnitX, action: false);
        game.Until(() => hub.Position.X > start.X + 2, seconds: 1);
        UiInput.SetKeys(Vector2.UnitX, action: true);
        game.Until(() => hub.Player.StateHandler.CurrentState == PlayerState.Jumping, seconds: 0.1f);

        game.Tap(hud.PauseButton);
        game.Wait(0.3f);
        game.Tap(hud.PausePopUp.HomeButton);
        game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated), seconds: 1.2f);
    });

    [Fact]
    public void Everything_stays_in_view_as_the_window_changes() => Install.Once(Apps.Hub(withDefence: true), game =>
    {
        HubVisit hub = Resume(game, AreaType.Beach3, PetRarity.Common);
        UIManager hud = hub.Hud;
        game.Wait(20);
        (int, int, float)[] windows = [(960, 720, 1), (1920, 1080, 1.072f), (2800, 1080, 1.2f), (600, 900, 1)];
        foreach ((int width, int height, float scale) in windows)
        {
            // Opened before the resize, so the popup has to adapt while it is showing and not just
            // when it opens.
            CollectionPopup popup = hub.OpenCollection();
            Screen.Resize(width, height);
            game.Step(2);
            Assert.Equal(scale, popup.Transform.LocalScale.X, 0.001f);
            Assert.All<ISceneMember>([popup, popup.CloseButton], ScreenChecks.IsInFullView);
            game.Tap(popup.CloseButton);
            // Longer than the popup takes to close, so it can't be what a finger hits in the
            // checks that follow.
            game.Wait(0.6f);

            Assert.All<ISceneMember>(
                [hud.PauseButton, hud.JumpButton, hud.CollectionButton, hud.Joystick, hud.TeleportAreasDisplay],
                    ScreenChecks.IsInFullView);
            // The overlap of the two rectangles must be empty: the resources never slide under the
            // map at these sizes.
            Assert.True(hud.ResourcePanel.UiRect.ScreenBounds.Within(hud.TeleportAreasDisplay.UiRect.ScreenBounds).IsEmpty);

            game.Tap(hud.PauseButton);
            game.Wait(0.6f);
            Assert.All<ISceneMember>([hud.PausePopUp.HomeButton, hud.PausePopUp.ResumeButton], ScreenChecks.IsInFullView);
            game.Tap(hud.PausePopUp.ResumeButton);

            hub.OpenDefenders(AreaType.Beach3);
            game.Step(2);
            // The popup variable still holds the one from the collection. The defenders open in
            // the same object, so its bounds are checked again with the other content.
            Assert.All<ISceneMember>([popup, popup.CloseButton], ScreenChecks.IsInFullView);
            game.Tap(popup.CloseButton);
            game.Wait(0.6f);
        }
    });

    [Fact]
    public void The_egg_notice_fits_its_eggs_and_needs_the_map() => Install.Once(Apps.Hub(), game =>
    {
        UIManager hud = Resume(game, AreaType.Beach2).Hud;
        UIEggNotification notice = hud.EggNotification;
        // The count grows and then drops to 2, so images left over from the 15 would show up in
        // the exact comparison of sprites.
        foreach (int count in new[] { 5, 15, 2 })
        {
            Sprite[] eggs = [.. Enumerable.Range(0, count).Select(_ => Pen.Icon(""))];
            hud.ShowNewEggNotification(eggs);
            game.Wait(0.5f);

            Image[] shown = [.. notice.Grid.SceneObject.GetInTree<Image>()];
            Assert.Equal(eggs, shown.Select(image => image.Sprite));
            // Cut down to the screen, since the notice may reach past its edge. The eggs have to
            // lie within the part that can be seen.
            Rect strip = notice.NotificationRect.ScreenBounds.Within(new(0, 0, Screen.Width, Screen.Height));
            Assert.True(strip.Width < Screen.Width / 5f, $"{count} eggs make the notice {strip.Width} wide.");
            Assert.All(shown,
                egg => Assert.True(strip.Contains(egg.UiRect.ScreenBounds.Min) && strip.Contains(egg.UiRect.ScreenBounds.Max)));
        }
        game.Until(() => notice.NotificationRect.LocalScale.X > 1.09f, seconds: 1);

        // A notice asked for while the interface is hidden is not kept for later, and the one
        // shown before doesn't come back either.
        hud.ToggleUI(false);
        hud.ShowNewEggNotification([Icons.Coin]);
        hud.ToggleUI(true);
        Assert.False(notice.SceneObject.Active);
    });

    [Fact]
    public void A_steady_HUD_allocates_nothing() => Install.Once(Apps.SdkAlone, game =>
    {
        Hud hud = HudTemplate.Build();
        hud.Canvas.SceneObject.Spawn();
        hud.Manager.ToggleTeleportDisplay(true);
        hud.Manager.EggNotification.Init();
        hud.Manager.ShowNewEggNotification([Icons.Coin]);
        // Lets the opening work finish, so that what is measured is a HUD that merely keeps
        // running, with the map and an egg notice on show.
        game.Wait(2);

        game.WaitsForBackground = false;
        // The counter covers the calling thread alone, so work on other threads can't disturb it.
        // The second reading is taken before the assertion itself runs, and a single allocated
        // object in 60 frames is enough to fail.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
