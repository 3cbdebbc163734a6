/*
 * Walks through the other tabs of the developer console and compares what is typed or pressed
 * there with the state of the SDK behind it. Most tests make a single visit, while the forced
 * variant needs a second launch to show that it was saved. Input that is no number, or lies out of
 * range, is fed in along with good values to show what each field does with it. Native calls, the
 * clipboard and the log serve as evidence where the screen alone would prove too little.
 */
using Mellowbay;
using Mellowbay.LumoPulsePackage;
using Mellowbay.Utils.Debug;
using Pawvale.Engine.UI;
using Pawvale.StandIns.Ads;
using Pawvale.Tests.Ads;
using Pawvale.Variants;

namespace Pawvale.Tests.DeveloperTools;

public sealed class TabTests
{
    [Fact]
    public void A_forced_variant_holds_at_the_next_launch()
    {
        using var install = new Install { Settings = Tester.Settings };
        install.Launch(Apps.SdkAlone, game =>
        {
            Tester tester = Tester.Arrive(game, "A/B");
            Assert.True(AbTestingManager.HasIslandDefence);
            tester.Fill("Test id", " 7 ");
            // 1.5 is no whole number, so Assign changes nothing and the test id stays at 2. With 3
            // it goes through, and the spaces around the 7 do no harm.
            tester.Fill("Variant id", "1.5");
            tester.Press("Assign");
            Assert.Equal(2, ABTesting.test_id);
            tester.Fill("Variant id", "3");
            tester.Press("Assign");
            Assert.True(tester.Texts.Contains("7") && ABTesting.variant_id == 3);
            tester.Press("+", "Assign Variant");
        });
        install.Launch(Apps.SdkAlone, _ =>
        {
            // What counts at the next launch is the variant picked last from the list, not the
            // typed 7 and 3.
            Assert.Equal((2, 1, "WithoutIslandDefence"), (ABTesting.test_id, ABTesting.variant_id, ABTesting.variant_parameters));
            Assert.False(AbTestingManager.HasIslandDefence);
        });
    }

    [Fact]
    public void A_test_without_variants_is_assigned_as_it_is() => Visits.Once(null, (game, tester) =>
    {
        // The settings are there to be added to only once the configuration has loaded.
        game.Until(() => AppConfig.state == AppConfig.STATE_LOADED);
        AppConfig.settings!.ab_tests!.tests.Add(new() { test_id = 9 });
        tester.Press("A/B", "Assign Test");
        // Without a variant the id is 0 and there are no parameters, yet the test is still saved.
        Assert.Equal((9, 0, null), (ABTesting.test_id, ABTesting.variant_id, ABTesting.variant_parameters));
        Assert.Equal(9, SavedData.GetInt("ab_test_id"));
    });

    [Fact]
    public void Short_timers_bring_test_ads_whose_end_is_reported() => Visits.Once("Stats", (game, tester) =>
    {
        tester.Press("Shorten Timers", "Ads");
        game.Wait(1);
        tester.PressBeside("Test ads, type: video,", "Loaded");
        game.Tap(Scenes.Find("Close with reward")!);
        Assert.True(tester.Sees("Ad network: Test ads\nAd type: video\nReward given: True"));

        tester.Press("Disable");
        Assert.DoesNotContain("Disable", tester.Texts);
        tester.Press("Enable", "Stats");
        // Five seconds are enough for a forced ad only because the timers are still shortened.
        // Restoring them brings the delay back to 90.
        game.Wait(5);
        Assert.True(tester.Sees("Rewarded Videos Shown: 1") && tester.Sees("Forced Ads Timeout: Ready To Show"));
        tester.Press("Restore Timers");
        Assert.Equal(90, AdServices.next_ad_delay);

        game.Log.ExpectError("any enabled ads");
        AdServices.DisplayError("in_game");
        Assert.True(game.Find<DebugErrorText>().Enabled);
    });

    [Fact]
    public void The_ads_library_is_steered_from_its_tab() => Visits.Once("LumoAds", (game, tester) =>
    {
        List<string> calls = [];
        // Records each native call as its method and arguments, to tell what reached the library
        // from what is merely shown.
        Native.Calling += call => calls.Add($"{call.Method} {string.Join(' ', call.Arguments)}");
        tester.Fill("Filter", "  ");
        tester.Press("Add", "Creative");
        Assert.True(tester.Sees("Ad Filter cannot be empty."));
        tester.Fill("Filter", "ponies");
        tester.Fill("Campaign id", "102");
        tester.Press("Add", "Set");
        // The line break after each value sets the list apart from the same text in the input
        // field.
        Assert.True(tester.Sees("ponies\n") && tester.Sees("102\n"));
        tester.Press("Remove", "Clear");
        Assert.False(tester.Sees("ponies\n") || tester.Sees("102\n"));
        // Add was pressed twice, but the blank filter never reached the library.
        Assert.Single(calls, call => call.StartsWith("addFilter"));
        Assert.Contains("setCreativeCappingState True", calls);

        game.Wait(1);
        tester.Press("Interstitial");
        game.Until(() => Application.IsPaused);
        // The interstitial pauses the application, so it is closed before the visit ends.
        game.Close(game.Find<FullScreenCard>());
    });

    [Fact]
    public void The_telemetry_tab_lists_the_events_and_sets_the_sampling_number()
    {
        // An explicit 0 must be shown as a limit of 0, and a missing "mts" as no limit.
        using var backend = new Backend { Events = [Backend.Event("never", """ "mts": 0 """), Backend.Event("always")] };
        backend.Install.Settings = backend.Install.Settings with { ConsoleKey = Tester.Settings.ConsoleKey };
        backend.Install.Visit("LumoPulse", (game, tester) =>
        {
            game.Until(() => tester.Sees("never"));
            tester.Press("never", "always", $"User ID: {LumoPulseWrapper.UserID}");
            Assert.True(tester.Sees("never\nEnabled: True\nMaximum times event can be tracked: 0\n"));
            Assert.True(tester.Sees("always\nEnabled: True\nMaximum times event can be tracked: infinite\n"));
            Assert.Equal($"{LumoPulseWrapper.UserID}", game.Device.Clipboard);

            // 7 is cut to 1, while NaN and text give 0 and don't leave the former number standing.
            foreach ((string typed, double number) in new[] { ("0.5", 0.5), ("NaN", 0), ("7", 1), ("many", 0) })
            {
                tester.Fill("0 to 1", typed);
                tester.Press("Set");
                Assert.Equal(number, LumoPulseWrapper.UserPercentage);
            }
        });
    }

    [Fact]
    public void The_general_tab_sets_the_speed_and_marks_only_the_games_buttons() => Visits.Once("General", (game, tester) =>
    {
        // 10 is cut to 5 and -1 raised to 0.25. NaN and "fast" leave the 5 from before.
        foreach ((string typed, float speed) in new[] { ("10", 5), ("NaN", 5), ("fast", 5), ("-1", 0.25f) })
        {
            tester.Fill("Speed", typed);
            Assert.Equal(speed, Time.Scale);
        }
        tester.Press("Faster", "Faster", "Slower", "Copy Info");
        // Starting from 0.25, two steps up and one down leave the speed one step higher.
        Assert.Equal(0.5f, Time.Scale);
        Assert.Matches("^Build Generator: 'production'\nBranch: 'dev-v0.2'\nCommit id: '[0-9a-f]{40}'$", game.Device.Clipboard);

        Ui.Canvas("Game", 0, Ui.Button(Ui.Box("Play"))).SceneObject.Spawn();
        // The second press must not mark the button again, and the console's own buttons stay
        // unmarked.
        tester.Press("Show Areas", "Show Areas");
        Assert.Equal(["Game/Play/Touch area"], Markers());
        tester.Press("Remove Areas");
        Assert.Empty(Markers());

        static IEnumerable<string> Markers() =>
            Scenes.FindAll<Image>().Select(image => $"{image.SceneObject}").Where(path => path.EndsWith("Touch area"));
    });

    [Fact]
    public void A_frame_rate_measured_under_the_open_console_is_shown_and_not_kept() => Visits.Once(null, (game, _) =>
    {
        new SceneObject("Tracker").Spawn().Add(new SceneFPSTracker());
        game.Wait(16);
        Assert.True(game.Log.Has("'Sdk' average FPS: 60."));
        // The average is logged, but under the open console it must not enter the saved data.
        Assert.False(SavedData.HasKey("tracked FPS_Sdk"));
    });
}
