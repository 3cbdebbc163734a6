/*
 * Tests what happens from the request for an ad until its outcome reaches the caller, for
 * full-screen ads, the start panel, test ads and in-game units. Most tests launch the game against
 * the backend, open a card, let game time pass and close or tap it, then compare the outcomes
 * gathered by a callback. AdsLibrary.Shared stands for the ad library's side: tests set it to fail
 * loads or shows, and the Native.Calling event lets them record which library methods are called,
 * and in what order. Settings and locations must be in place before the launch, while failures are
 * switched on afterwards, so that ads loaded during the launch remain usable.
 */
using Mellowbay;
using Mellowbay.Ads;
using Pawvale.Content.Sdk;
using Pawvale.Engine.UI;
using Pawvale.StandIns.Ads;
using static Mellowbay.AdLocation;
using static Pawvale.Tests.Ads.Backend;

namespace Pawvale.Tests.Ads;

public sealed class ShowingTests : IDisposable
{
    /// <summary>
    /// Closable video is on so that tests can close a video before its end. Tests that add settings
    /// append to this string with a leading comma; those that assign it lose the closable setting.
    /// </summary>
    private readonly Backend backend = new()
    {
        Locations =
        [
            Location("start", Ad("interstitial")), Location("forced", Ad("interstitial_video")),
            Location("movie_theater", Ad("video")), Location("level_end", Ad("playable")),
            Location("start_panel", Ad("panel")),
        ],
        Settings = "\"lumo_ads_closable_video_enabled\": true",
    };

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_forced_ad_waits_for_its_timers_and_pauses_and_mutes_the_game()
    {
        backend.Settings += """, "first_ad_delay": 10, "next_ad_delay": 20, "forced_video_ad_interval": 50""";
        backend.Launch(game =>
        {
            // The movie theater can show at once, so the first-ad delay does not hold it back. The
            // start location has about 9 of its 10 seconds left when play begins.
            Assert.True(AdServices.CanShowAd(KEYWORD_MOVIE_THEATER));
            Assert.Equal(9, game.Until(() => AdServices.CanShowAd(KEYWORD_START)), 0.2);
            Assert.False(AdServices.CanShowAd(KEYWORD_BRANCH_END));

            List<bool> outcomes = [];
            FullScreenCard card = game.Open(KEYWORD_START, outcomes.Add);
            game.Wait(8);
            Assert.Equal(0, SoundListener.Volume);
            Assert.NotNull(Scenes.Find("AdOverlay"));
            // While one ad is showing, a request for another is refused. The first callback also
            // stays silent until the card is closed, and then it runs once.
            Assert.False(AdServices.ShowAd(KEYWORD_MOVIE_THEATER));
            Assert.Empty(outcomes);

            game.Close(card);
            Assert.Equal([true], outcomes);
            Assert.Equal((1, false), (SoundListener.Volume, Application.IsPaused));
            Assert.Null(Scenes.Find("AdOverlay"));
            Assert.Equal(20, game.Until(() => AdServices.CanShowAd(KEYWORD_START), seconds: 30), 0.2);

            // The branch end has a timer of its own, which starts with its show.
            Assert.Equal(20, game.Until(() => AdServices.CanShowAd(KEYWORD_BRANCH_END), seconds: 30), 0.4);
            game.Close(game.Open(KEYWORD_BRANCH_END));
            // After its own show the branch end waits for forced_video_ad_interval, 50 seconds,
            // and not for the 20 of next_ad_delay.
            Assert.Equal(50, game.Until(() => AdServices.CanShowAd(KEYWORD_BRANCH_END), seconds: 60), 0.4);
            Assert.Equal(
                (1, 1, 2), (AdServices.interstitials_shown, AdServices.interstitial_videos_shown, AdServices.total_shown));
        });
    }

    /// <summary>
    /// The video ends somewhere between 6 and 9 seconds. Six seconds with a reward time of 10 reach
    /// neither limit; nine pass the end, though not the reward time; six with a reward time of 4
    /// pass the reward time before the end.
    /// </summary>
    [Theory]
    [InlineData(6, 10, false)]
    [InlineData(9, 10, true)]
    [InlineData(6, 4, true)]
    public void A_video_earns_its_reward_at_its_end_or_after_the_reward_time(float watched, int rewardTime, bool earned)
    {
        backend.Settings += $", \"ad_reward_time\": {rewardTime}";
        backend.Launch(game =>
        {
            bool? outcome = null;
            FullScreenCard card = game.Open(KEYWORD_MOVIE_THEATER, completed => outcome = completed);
            game.Wait(watched);
            game.Close(card);
            Assert.Equal(earned, outcome);
        });
    }

    [Fact]
    public void A_playable_is_completed_by_playing_it_and_an_unclosable_video_by_waiting()
    {
        // Clearing the settings removes the closable option, so the video's close button must stay
        // hidden until about 8 seconds have passed.
        backend.Settings = "";
        backend.Launch(game =>
        {
            List<bool> outcomes = [];
            FullScreenCard playable = game.Open(new("level_end"), outcomes.Add);
            // The loop ends when no star is left in the scene, so it relies on taps removing
            // stars; a star that stayed would keep it running forever.
            while (Scenes.Find("Star") is { } star)
                game.Tap(star);
            game.Close(playable);

            FullScreenCard video = game.Open(KEYWORD_MOVIE_THEATER, outcomes.Add);
            Assert.Equal(8, game.Until(() => video.CloseButton.SceneObject.Active), 0.1);
            game.Close(video);

            Assert.Equal([true, true], outcomes);
            // The rewarded video is missing from total_shown: the playable counts, the video does
            // not.
            Assert.Equal((1, 1), (AdServices.playables_shown, AdServices.total_shown));
        });
    }

    [Fact]
    public void A_show_that_fails_earns_nothing_and_a_callback_that_throws_is_dropped() => backend.Launch(game =>
    {
        AdsLibrary.Shared.ShowsFail = true;
        game.Log.ExpectError("earned: False");
        // ShowAd returns true because the request was accepted; the failure arrives afterwards
        // through the callback, as false. The exception carries that value into the log, where it
        // can be checked.
        Assert.True(AdServices.ShowAd(KEYWORD_MOVIE_THEATER, earned => throw new InvalidOperationException($"earned: {earned}")));
        game.Until(() => AdServices.state == AdServices.STATE_ENABLED, seconds: 0.1f);

        // Disabling the services gives a callback that was still held another chance to run. The
        // count of 1 shows that it was let go although it threw.
        AdServices.state = AdServices.STATE_DISABLED;
        game.Step();
        Assert.Equal(1, game.Log.Count("earned:"));
    });

    [Fact]
    public void A_show_that_the_library_never_reports_on_ends_as_completed_after_five_seconds() => backend.Launch(game =>
    {
        AdsLibrary.Shared.ShowsFail = true;
        // The events are registered again with only the logged-message callback named, so the
        // library has no way to report the failed show. The game is left to its own time limit,
        // which counts the show as completed.
        AdsLibrary.Shared.SetVideoEvents("LumoAds", "", "", "", "", "", "", nameof(LumoAds.OnLoggedNativeMessageCallback), "");
        bool? outcome = null;

        Assert.True(AdServices.ShowAd(KEYWORD_MOVIE_THEATER, completed => outcome = completed));
        Assert.Equal(5, game.Until(() => outcome is not null), 0.1);
        Assert.True(outcome);
    });

    [Fact]
    public void A_cached_ad_fills_in_while_the_next_one_is_missing()
    {
        backend.Settings = "\"lumo_ads_auto_cache_static_enabled\": true";
        backend.Launch(game =>
        {
            List<string> shows = [];
            Native.Calling += call => shows.AddRange(call.Method.StartsWith("show") ? [call.Method] : []);
            // The first interstitial was loaded during the launch and can still be shown. Failing
            // loads from here on means that closing it finds no replacement, so the second show
            // has to come from the cache.
            AdsLibrary.Shared.Loads = LoadOutcome.NoFill;

            game.Close(game.Open(KEYWORD_START));
            game.Wait(1);
            game.Close(game.Open(KEYWORD_START));

            Assert.Equal(["showInterstitial", "showCachedInterstitial"], shows);
        });
    }

    [Fact]
    public void The_start_panel_comes_when_it_is_ready_and_goes_with_its_object() => backend.Install.Launch(Apps.SdkAlone, game =>
    {
        // The second visit checks that destroying the owner leaves nothing behind that stops a new
        // panel. The library log runs over both visits, so it must hold two clicks at the end.
        for (int visit = 0; visit < 2; visit++)
        {
            SceneObject owner = AdsSetup.StartPanel().SceneObject.Spawn();
            game.Until(() => Scenes.FindAll<PanelCard>().Any(), seconds: 1);
            game.Wait(0.5f);
            game.Tap(game.Find<PanelCard>());
            // A panel lies beside the game: the state stays enabled, the sound stays on and
            // nothing is paused, unlike with a full-screen ad.
            Assert.Equal((AdServices.STATE_ENABLED, 1, false), (AdServices.state, SoundListener.Volume, Application.IsPaused));

            owner.Destroy();
            game.Step(2);
            Assert.Empty(Scenes.FindAll<PanelCard>());
        }
        Assert.Equal(2, AdPlay.SdkLog.Count(line => line == "LumoAds: Event panel ad click"));
    });

    [Fact]
    public void Test_ads_name_their_location_and_answer_as_the_tester_chooses() => backend.Launch(game =>
    {
        // Showing the loaded video while new loads fail uses up the real ad, so the overlay that
        // follows must come from the test ads.
        AdsLibrary.Shared.Loads = LoadOutcome.NoFill;
        game.Close(game.Open(KEYWORD_MOVIE_THEATER));
        AdServices.SetupTestAds();

        List<bool> outcomes = [];
        foreach (string button in new[] { "Close without reward", "Close with reward" })
        {
            // ShowAd is itself the condition, repeated until it accepts. A refused try does not
            // call the callback, so each button adds one outcome, in the order of the array.
            game.Until(() => AdServices.ShowAd(KEYWORD_MOVIE_THEATER, outcomes.Add), seconds: 1);
            game.Wait(6);
            TestAdsReferences overlay = game.Find<TestAdsReferences>();
            Assert.Equal(("movie_theater", "video"), (overlay.TextAdLocationName.Text, overlay.TextAdTypeName.Text));
            game.Tap(Scenes.Find(button)!);
        }
        Assert.Equal([false, true], outcomes);
        Assert.Empty(Scenes.FindAll<TestAdsReferences>());
    });

    [Fact]
    public void An_in_game_unit_asks_once_and_reports_taps_while_it_handles_them()
    {
        backend.Locations = [Location("in_game", Ad("interstitial"))];
        backend.Launch(game =>
        {
            // The handler sits on the poster, which must catch pointers for taps to reach it. The
            // blank image is the placeholder that the unit hides once it has an ad.
            Image poster = Ui.Image(null).With(new InGameAdUnitClickHandler());
            Image blank = Ui.Image(null);
            var unit = new InGameAdUnit { Config = new(default, new(16, 9)), Placeholder = blank.SceneObject };
            int taps = 0;
            unit.InteractEvent += _ => taps++;
            poster.CatchesPointers = true;
            Ui.Canvas("Poster", 0, blank, poster).With(unit).SceneObject.Spawn();

            // Nothing here requests an ad: the unit does so by itself once spawned. The location
            // serves an interstitial, so the game pauses, yet the state stays enabled, which sets
            // this apart from a show through ShowAd.
            game.Until(() => Application.IsPaused);
            Assert.Equal((AdServices.STATE_ENABLED, false), (AdServices.state, blank.Enabled));
            game.Close(game.Find<FullScreenCard>());
            game.Tap(poster);
            unit.HandleClick = false;
            game.Tap(poster.UiRect.ScreenBounds.Center);
            Assert.Equal(1, taps);

            Assert.Contains(unit, AdServices.GetInGameAdUnits());
            // A disabled unit leaves the list of units, although its object is still in the scene.
            unit.Enabled = false;
            Assert.Empty(AdServices.GetInGameAdUnits());
        });
    }

    [Fact]
    public void An_in_game_unit_in_the_world_hears_a_tap_released_on_its_collider_once_and_nothing_else()
    {
        backend.Locations = [Location("in_game", Ad("in_game"))];
        backend.Launch(game =>
        {
            // The camera and the poster share the same height, ten units apart, so the screen lies
            // straight ahead. The collider's 4 by 2.25 has the 16 to 9 shape given in Config.
            new SceneObject("Camera").At(0, 1, -10).Spawn().Add(new Camera());
            var poster = new SceneObject("Poster");
            SceneObject screen = poster.Child("Screen");
            screen.Add(new MeshRenderer { Mesh = FlatShapes.Square });
            screen.Add(new BoxCollider { Size = new(4, 2.25f, 0.1f) });
            screen.Add(new InGameAdUnitClickHandler());
            var unit = poster.Add(new InGameAdUnit { Config = new(default, new(16, 9)), Placeholder = screen });
            int taps = 0;
            unit.InteractEvent += _ => taps++;
            poster.At(0, 1, 0).Spawn();

            game.Tap(screen);
            Assert.Equal(1, taps);

            // A third of the screen's width to the side is clear of the collider. One drag starts
            // on it and ends off it, the other the reverse, and neither may count as a tap.
            Vector2 middle = game.AimAt(screen), aside = middle + new Vector2(Screen.Width / 3f, 0);
            game.Drag(middle, aside);
            game.Drag(aside, middle);

            // A press that UI takes is no tap in the world, even if the finger lifts where the UI has gone.
            Canvas cover = Ui.Canvas("Cover", 0, Ui.Panel(Color.Clear));
            cover.SceneObject.Spawn();
            game.Tap(middle);
            game.Press(middle);
            cover.SceneObject.Active = false;
            game.Release();
            Assert.Equal(1, taps);

            // The tap made while HandleClick is off must be lost, not saved up: after it is
            // switched on again, one more tap brings the count to 2, not 3.
            unit.HandleClick = false;
            game.Tap(middle);
            unit.HandleClick = true;
            game.Tap(screen);
            Assert.Equal(2, taps);
        });
    }

    [Fact]
    public void The_library_is_bound_then_configured_then_started_and_targeting_waits_for_that()
    {
        backend.Settings =
            """ "lumo_ads_queue_limit": 7, "lumo_ads_capping_game_capping_enabled": true, "lumo_ads_capping_by_game_limit": 1""";
        backend.Locations = [Location("start", Ad("interstitial"))];
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            List<string> calls = [];
            Native.Calling += call => calls.AddRange(call.ClassName == AdsLibrary.ClassName ? [call.Method] : []);
            // These three calls come before the library has started, so they must be held. The
            // load is asked for first but goes out last, because an ad loaded before the targeting
            // was set would ignore it.
            LumoAds.instance!.LoadInterstitial();
            LumoAds.SetTargetAdCampaign("103");
            Task<string> target = LumoAds.GetTargetAdCampaign();
            Assert.False(target.IsCompleted);
            game.Wait(1);

            // The positions are part of the test: 44 calls come before setCappingPerGame, and
            // nothing may follow loadInterstitial. A setting added to or removed from the start-up
            // sequence shifts these indexes, which then need adjusting.
            Assert.Equal(["getInstance", "setStaticEvents"], calls[..2]);
            Assert.Equal(["setLoggedMessageEvent", "setDebugMode", "setCacheIdleTimeout"], calls[8..11]);
            Assert.Equal(["setCappingPerGame", "init", "setTargetAdCampaign", "getTargetAdCampaign", "loadInterstitial"],
                calls[44..]);
            Assert.Equal(7, AdsLibrary.Shared.Settings["SetCachedAdsQueueLimit"]);
            Assert.Equal("house", LumoAds.instance.GetConversionModel()?.keyword);

            // The one targeted ad may be shown once, so the next load finds nothing.
            FullScreenCard card = game.Open(KEYWORD_START);
            Assert.Contains(card.SceneObject.GetInTree<Label>(), label => label.Text.StartsWith("Zoomsnail"));
            game.Close(card);
            game.Until(() => AdPlay.SdkLog.Contains("LumoAds: Event interstitial ad no fill"), seconds: 1);
        });
    }
}
