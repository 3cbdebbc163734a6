/*
 * Tests how the ad services read their configuration, choose the networks for a location, retry
 * failed loads and hold back for privacy answers. A test sets the backend's fields first and
 * launches after that, since the game reads what the backend serves while it starts; the
 * assertions then run inside the launched game, and counts of sent events are read once it has
 * ended. Tests that need a choice between networks go through LaunchWithThreeNetworks, which swaps
 * in scripted services. The AdServices members are static, so state is reached and even forced
 * through them, not through an object.
 */
using Mellowbay;
using Pawvale.StandIns.Ads;
using static Mellowbay.AdLocation;
using static Pawvale.Tests.Ads.Backend;

namespace Pawvale.Tests.Ads;

public sealed class RegistryTests : IDisposable
{
    /// <summary>
    /// These are array elements without the enclosing brackets, the form in which the other tests
    /// here also fill backend.Networks. Only network 1 has a title, and the test of a throwing
    /// service finds it as "One" in the log.
    /// </summary>
    private const string ThreeNetworks =
        """{ "ad_network_id": 1, "title": "One" }, { "ad_network_id": 2 }, { "ad_network_id": 3 }""";

    /// <summary>
    /// Tests that leave Locations alone get this single interstitial. xUnit builds a new instance
    /// for each test case, so what one case assigns to the backend's fields does not reach the
    /// next.
    /// </summary>
    private readonly Backend backend = new() { Locations = [Location("start", Ad("interstitial"))] };

    public void Dispose() => backend.Dispose();

    [Fact]
    public void The_lottery_follows_the_fill_rates_and_the_rest_follows_priority()
    {
        // The fill rates add up to 100, so they read as percentages for the first place. Ad 4 has
        // rate 0 and cannot win. The others follow by priority, lower numbers first: if ad 2 wins,
        // ad 3 (priority 1) comes before ad 1 (priority 2), then ad 4, which gives "2314".
        backend.Locations =
        [
            Location("start", Ad("static", 1, 1, fill: 10, priority: 2), Ad("static", 2, 2, fill: 30, priority: 1),
                Ad("static", 3, 3, fill: 60, priority: 1), Ad("static", 4, 3, fill: 0, priority: 3)),
        ];
        LaunchWithThreeNetworks(game =>
        {
            // For independent draws the share of 0.6 has a standard deviation of about 0.0035, so
            // the tolerance of 0.01 is nearly three of them. Fewer draws would need a wider
            // tolerance.
            const int Draws = 20_000;
            var orders = Enumerable.Range(0, Draws)
                .CountBy(_ => string.Concat(AdServices.SelectLocations(KEYWORD_START).Select(location => location.ad_id)))
                .ToDictionary(order => order.Key, order => (double)order.Value / Draws);

            Assert.Equal(["1324", "2314", "3214"], orders.Keys.Order());
            Assert.Equal(0.1, orders["1324"], 0.01);
            Assert.Equal(0.3, orders["2314"], 0.01);
            Assert.Equal(0.6, orders["3214"], 0.01);
        });
    }

    [Fact]
    public void Network_priorities_are_used_once_each_and_no_fill_comes_last()
    {
        // Network 9 has no ad at this location, so its entry is passed over without costing a
        // draw. The two entries for network 2 serve one draw each, which is why exactly the first
        // two draws must start with 2.
        backend.Settings = """ "ad_priorities": [{ "type": "video", "ad_networks": [9, 2, 2] }]""";
        backend.Locations = [Location("start", Ad("video", network: 1, fill: 5), Ad("video", network: 2, fill: 0, priority: 1))];
        LaunchWithThreeNetworks(game =>
        {
            List<int[]> draws =
                [.. Enumerable.Range(0, 40).Select(_ => AdServices.SelectLocations(KEYWORD_START).Select(Network).ToArray())];

            Assert.All(draws[..2], order => Assert.Equal([2, 1, 28], order));
            // Network 28 is not configured here; it is the no-fill entry that closes each order.
            // Once the priority entries are spent, the lottery decides, and network 1 has the only
            // fill rate above zero.
            Assert.All(draws, order => Assert.Equal(28, order[^1]));
            Assert.Contains(draws, order => order[0] == 1);
        });

        static int Network(AdLocation location) => location.ad!.ad_network_id;
    }

    [Fact]
    public void A_service_that_throws_is_passed_over_and_one_that_never_ends_is_given_a_minute()
    {
        // Network 2 has fill rate 0, so network 1 wins the lottery and is asked first. That makes
        // the throwing service the one that ShowAd meets before it can fall back to network 2.
        backend.Locations = [Location("start", Ad("static", network: 1), Ad("static", network: 2, fill: 0, priority: 1))];
        LaunchWithThreeNetworks(game =>
        {
            AdServices.unintialized_ad_services.OfType<ScriptedNetwork>().First().Throws = true;
            bool called = false;

            Assert.True(AdServices.ShowAd(KEYWORD_START, _ => called = true));
            Assert.True(game.Log.Has("Failed to show ad from ad service ID: One with error: out of order"));
            Assert.Equal(2, AdServices.active_service?.service_id);
            // Service 2 accepts the show but never reports its end, so only the time limit brings
            // the state back. The limit of 61 leaves a second to spare, and the callback stays
            // uncalled because no outcome is known.
            Assert.Equal(60, game.Until(() => AdServices.state == AdServices.STATE_ENABLED, seconds: 61), 0.1);
            Assert.False(called);
        });
    }

    [Fact]
    public void The_showing_state_without_a_service_ends_at_once() => backend.Launch(game =>
    {
        AdServices.state = AdServices.STATE_SHOWING_AD;
        game.Step();
        Assert.Equal(AdServices.STATE_ENABLED, AdServices.state);
    });

    /// <summary>
    /// The second value is how long one load takes to fail. Subtracting it from the gap between two
    /// loads leaves the pure back-off: with NoFill the gaps are 3.3, 6.3 and 12.3 seconds, with
    /// Error 13, 16 and 22.
    /// </summary>
    [Theory]
    [InlineData(LoadOutcome.NoFill, 0.3)]
    [InlineData(LoadOutcome.Error, 10)]
    [InlineData(LoadOutcome.Silence, 10)]
    public void Failed_loads_back_off_until_the_attempts_are_used_up(LoadOutcome outcome, double secondsToFail)
    {
        backend.Networks = """{ "ad_network_id": 17, "settings": { "enabled": true, "max_interstitial_attempts": 4 } }""";
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            List<double> loads = [];
            AdsLibrary.Shared.Loads = outcome;
            Native.Calling += call => loads.AddRange(call.Method == "loadInterstitial" ? [Time.Real] : []);
            // Four attempts make three gaps. Another doubling would put a fifth load at about 85
            // seconds in the slowest case, so 120 seconds are enough to show that none comes.
            game.Wait(120);

            Assert.Equal([3, 6, 12], loads.Zip(loads.Skip(1), (first, next) => Math.Round(next - first - secondsToFail)));

            // Only the placeholder is ready, and it never shows.
            Assert.Equal((true, false),
                (AdServices.CanShowAd(KEYWORD_START), AdServices.CanShowAd(KEYWORD_START, skip_no_fill: true)));
            // The second ShowAd runs only because the first returns false. The log must still hold
            // the message once, so a repeated request does not repeat it.
            Assert.False(AdServices.ShowAd(KEYWORD_START) || AdServices.ShowAd(KEYWORD_START));
            Assert.Equal(1, game.Log.Count("No Fill for 'start' location"));
        });
    }

    /// <summary>
    /// The cases run from an empty document to a full one: no ads or networks, a location without
    /// ads, an ad for network 5 only, and an ad whose network is switched off.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "settings": { "ads_enabled": true } }""")]
    [InlineData("""
        { "settings": { "ads_enabled": true }, "ads": [{ "keyword": "start" }], "ad_networks": [{ "ad_network_id": 17 }] }
        """)]
    [InlineData("""
        { "settings": { "ads_enabled": true }, "ads": [{ "keyword": "start", "ad": [{ "enabled": true, "ad_network_id": 5 }] }],
          "ad_networks": [{ "ad_network_id": 5 }, { "ad_network_id": 17 }] }
        """)]
    [InlineData("""
        { "settings": { "ads_enabled": true }, "ads": [{ "keyword": "start", "ad": [{ "enabled": true, "ad_network_id": 17 }] }],
          "ad_networks": [{ "ad_network_id": 17, "settings": { "enabled": false } }] }
        """)]
    public void A_configuration_with_nothing_to_show_disables_ads(string document)
    {
        backend.Server.Answer = _ => Reply.Json(document);
        backend.Launch(game =>
        {
            // Without this check the test could pass on the embedded configuration. The
            // initialized flag matters too: the services must finish starting and settle on
            // disabled, not hang on the way there.
            Assert.False(AppConfig.using_embedded_config);
            Assert.Equal((AdServices.STATE_DISABLED, true), (AdServices.state, AdServices.ad_services_initialized));
            Assert.False(AdServices.ShowAd(KEYWORD_START));
            Assert.Empty(AdServices.AdLocations);
        });
    }

    [Fact]
    public void A_location_without_enabled_ads_is_reported_and_a_switched_off_type_is_not()
    {
        backend.Settings = "\"interstitial_ads_enabled\": false";
        backend.Locations =
            [.. backend.Locations, Location("map_panel", Ad("panel", 7, enabled: false), Ad("panel", 8, enabled: false))];
        backend.Events = [Event("ad_misconfiguration")];
        backend.Launch(game =>
        {
            game.Log.ExpectError("App config does not contain any enabled ads for 'map_panel' keyword");
            Assert.All([KEYWORD_START, KEYWORD_MAP_PANEL, KEYWORD_TIMED_GIFT],
                keyword => Assert.False(AdServices.CanShowAd(keyword)));
        });
        // One event is expected, for map_panel alone, with its two ads counted and their ids
        // listed. The start location has an enabled ad of a type that the settings switch off, and
        // that is not reported.
        Assert.Equal(["l=map_panel ta=2 acd=7;8;"], backend.Sent("ad_misconfiguration"));
    }

    [Fact]
    public void A_second_read_reuses_the_library_and_counts_each_failure_once() => backend.Launch(game =>
    {
        // Forcing this state makes the running game read its configuration again. If the second
        // read attached its listeners twice, the one failed load after the closed ad would raise
        // attempt to 2.
        AdServices.state = AdServices.STATE_LOADING_CONFIG;
        game.Step(2);
        AdsLibrary.Shared.Loads = LoadOutcome.NoFill;
        game.Close(game.Open(KEYWORD_START));
        game.Wait(1);

        Assert.Equal(1, AdServices.unique_ads.Single(ad => ad.ad_network_id == 17).attempt);
        Assert.Single(AdPlay.SdkLog, "LumoAds: Initialization sucessful");
    });

    [Fact]
    public void An_app_that_asks_for_privacy_answers_holds_the_networks_back_and_the_answers_outlive_overrides()
    {
        // The request to wait is appended to the steps before the first scene, so it is in place
        // before the services start.
        backend.Install.Launch(
            app => Apps.SdkAlone(app) with
            {
                BeforeFirstScene = [.. app.BeforeFirstScene, () => AdServices.WaitForPrivacySettings(true)],
            },
            game =>
            {
                game.Wait(1);
                AdServices.SetAgeOverKidsProtectionLimit(true);
                AdServices.SetDataCollectionConsent(true);
                AdServices.SetUserAge(30);
                AdServices.PrivacySettingsCollected();
                game.Wait(1);
                // Collected answers alone do not release the networks; the state moves on only
                // after UnlockPrivacyInit.
                Assert.Equal(AdServices.STATE_WAITING_FOR_PRIVACY_SETTINGS, AdServices.state);

                // An adult gets only networks that allow it, and this one does not.
                AdServices.UnlockPrivacyInit();
                game.Step();
                Assert.Equal(AdServices.STATE_DISABLED, AdServices.state);
            });

        // This second launch uses the same install and gives no answers before the services start,
        // so the age of 30 in the log must come from saved data, despite the overrides. The later
        // SetUserAge(5) changes nothing.
        backend.Settings = """ "override_privacy_comp": true, "override_age_settings": true, "override_data_settings": true""";
        backend.Networks = """{ "ad_network_id": 17, "settings": { "enabled": true, "allow_no_comp": true } }""";
        backend.Launch(game =>
        {
            AdServices.WaitForPrivacySettings(false);
            AdServices.SetUserAge(5);
            Assert.True(game.Log.Has("PrivacySettings.WaitForPrivacySettings: Failed to initialize."));
            Assert.True(game.Log.Has("Initializing AdServices with age over True, age 30, data True"));
            Assert.Equal((AdServices.STATE_ENABLED, 30), (AdServices.state, AdServices.user_age));
        });
    }

    /// <summary>
    /// The ids given to ScriptedNetwork must match those in ThreeNetworks. Locations and Settings
    /// have to be set before the call, and the second of waiting lets the services start before
    /// play runs.
    /// </summary>
    private void LaunchWithThreeNetworks(Action<Game> play)
    {
        backend.Networks = ThreeNetworks;
        backend.Install.Launch(ScriptedNetwork.Adding(1, 2, 3), game =>
        {
            game.Wait(1);
            play(game);
        });
    }
}
