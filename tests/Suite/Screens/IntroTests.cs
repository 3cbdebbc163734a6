/*
 * Covers the opening scene: choosing a child, the sound switches, the fade into the game, the
 * privacy page and the room left for the buttons. Tests enter through Reach, which waits for the
 * scene and hands over its controller, and then act by tapping. The first test launches the same
 * install twice, because what it checks is that choices outlive a run; the others need one launch.
 */
using Pawvale.Engine.UI;
using Pawvale.Hub;
using Pawvale.Intro;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.StandIns.Browser;

namespace Pawvale.Tests.Screens;

public sealed class IntroTests
{
    [Fact]
    public void A_new_player_picks_a_child_and_finds_it_and_the_switches_again_next_time()
    {
        // Shared by both launches below, so the second finds what the first saved.
        using var install = new Install();
        install.Launch(game =>
        {
            IntroController intro = Reach(game);
            (IntroCharacter boy, IntroCharacter girl) = (intro.IntroCharacters[0], intro.IntroCharacters[1]);
            Assert.Equal((true, false), (intro.SelectionPrompt.Active, intro.StartButton.SceneObject.Active));
            // The children pulse in turn to invite a choice: the girl is at rest while the boy
            // swells, and her own turn follows.
            game.Until(() => boy.Transform.LocalScale.X > 1.1f && girl.Transform.LocalScale.X == 1, seconds: 0.6f);
            game.Until(() => girl.Transform.LocalScale.X > 1.1f, seconds: 0.3f);

            game.Tap(boy);
            Assert.InRange(game.Until(() => intro.StartButtonPulsating.Enabled), 0.4f, 0.55f);
            // Changing the choice moves the mark instead of adding one, and the start button stays
            // near full size rather than growing in anew.
            game.Tap(girl);
            Assert.Equal([PlayerType.Girl], Marked(intro));
            Assert.InRange(intro.StartButton.Transform.LocalScale.X, 0.9f, 1.1f);
            Assert.False(intro.SelectionPrompt.Active);

            game.Tap(intro.MusicToggleButton);
            Assert.Equal((true, false), Audible());
        });
        install.Launch(game =>
        {
            IntroController intro = Reach(game);
            game.Wait(2);
            Assert.Equal([PlayerType.Girl], Marked(intro));
            Assert.Equal((false, true), (intro.SelectionPrompt.Active, intro.StartButtonPulsating.IsRunning));
            Assert.Same(intro.MusicToggleButton.OffSprite, intro.MusicToggleButton.Image.Sprite);
            Assert.Equal((true, false), Audible());

            // Both switches are flipped from the saved state, so (true, false) turns into (false,
            // true). It is checked in the next scene, which shows that the setting is carried
            // over.
            game.Tap(intro.MusicToggleButton);
            game.Tap(intro.SoundToggleButton);
            game.Tap(intro.StartButton);
            game.Until(() => Scenes.ActiveName == nameof(Scene.GamePawvale));
            game.Wait(2);
            Assert.True(game.Find<HubManager>().PlayerController.GirlModel.Active);
            Assert.Equal((false, true), Audible());
        });
    }

    [Fact]
    public void A_fade_that_begins_as_the_scene_opens_covers_the_screen_to_its_end() => Install.Once(Apps.Shipped, game =>
    {
        // With a child already chosen, the start button can be tapped without a choice first.
        HubVisit.Progress.SetPlayerType(PlayerType.Boy);
        IntroController intro = Reach(game);
        game.Wait(0.3f);
        Image cover = game.Find<SceneTransition>().FadeImage;

        game.Tap(intro.StartButton);
        float alpha = 0;
        float seconds = game.Until(() =>
        {
            // The cover goes away with its scene, which ends the wait. By then alpha holds the
            // value from the last frame in which it lived.
            if (!cover.IsAlive())
                return true;
            Assert.Same(cover, UiEventSystem.Instance.GraphicAt(Screen.Size / 2));
            // The left side is read before the assignment on the right, so this compares the
            // previous frame with the current one and stores the current: 0.4 <= 0.5 passes, a
            // step back fails.
            Assert.True(alpha <= (alpha = cover.Alpha));
            return false;
        });

        Assert.InRange(seconds, 0.95f, 1.1f);
        Assert.Equal((1f, "GamePawvale"), (alpha, Scenes.ActiveName));
    });

    [Fact]
    public void The_privacy_button_opens_the_policy() => Install.Once(Apps.Shipped, game =>
    {
        game.Tap(Reach(game).PrivacyPolicyButton);

        game.Until(() => Scenes.FindAll<PageView>().Any(view => view.Page?.Title.Contains("Privacy") == true));
    });

    [Theory, InlineData(960, 720), InlineData(1280, 720), InlineData(2520, 1080)]
    public void The_ad_covers_nothing_that_can_be_tapped(int width, int height) => Install.Once(Apps.Shipped, game =>
    {
        IntroController intro = Reach(game);
        Screen.Resize(width, height);
        game.Wait(2);
        // A child has to be chosen for the start button to appear, and the wait after it outlasts
        // that appearance.
        foreach (IntroCharacter child in intro.IntroCharacters)
            game.Tap(child);
        game.Wait(1);

        Assert.All<ISceneMember>([intro.StartButton, intro.SoundToggleButton, intro.MusicToggleButton, intro.PrivacyPolicyButton],
            ScreenChecks.IsInFullView);
    });

    /// <summary>
    /// Runs one more frame after the scene has become active, so callers get a controller whose
    /// scene has already been stepped.
    /// </summary>
    private static IntroController Reach(Game game)
    {
        game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
        game.Step();
        return game.Find<IntroController>();
    }

    /// <summary>
    /// Returns every marked child, so comparing it with a list of one also proves that no other is
    /// marked.
    /// </summary>
    private static IEnumerable<PlayerType> Marked(IntroController intro) =>
        intro.IntroCharacters.Where(child => child.SelectionIndicator.Active).Select(child => child.PlayerType);

    /// <summary>
    /// Judges by the mixer levels, not by the switches: a group counts as audible above -40
    /// decibels.
    /// </summary>
    private static (bool Sounds, bool Music) Audible() =>
        (SoundManager.Instance!.SfxMixerGroup.Decibels > -40, SoundManager.Instance.MusicMixerGroup.Decibels > -40);
}
