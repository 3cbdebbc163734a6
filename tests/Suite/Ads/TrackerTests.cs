/*
 * Tests what an ad show, a launch or a stretch of play time reports to the analytics, attribution
 * and backend event services. The first two are replaced by recorders that write journals, which
 * the tests read after the game has ended; events for the backend are read with Sent. A journal
 * belongs to the install and grows over several launches, so tests about later days or saved
 * counters launch the same backend more than once. Comparisons are mostly of whole lists, so a
 * missing, extra or reordered entry fails them.
 */
using Mellowbay;
using Mellowbay.Ads;
using Mellowbay.LumoPulsePackage;
using Pawvale.Content.Sdk;
using Pawvale.StandIns.Analytics;
using Pawvale.StandIns.Attribution;
using static Mellowbay.AdLocation;
using static Pawvale.Tests.Ads.Backend;

namespace Pawvale.Tests.Ads;

public sealed class TrackerTests : IDisposable
{
    /// <summary>
    /// The general rate of 9 stands before the one for "at;de" on purpose. The events must carry
    /// 0.25, so the entry that names the country wins over ALL, whatever the order.
    /// </summary>
    private const string Rates = """
        "ad_rates_by_ad_network": [{ "ad_service_id": 17, "rates_by_country": [
            { "country": "ALL", "interstitial": 9 }, { "country": "at;de", "interstitial": 0.25 }] }]
        """;

    /// <summary>
    /// Attribution needs both the key and the secret, and analytics needs a country outside the
    /// disabled list. This string meets both conditions, so tests of recorded events build on it.
    /// </summary>
    private const string Consenting =
        """ "ga_disabled_countries": "lt;LV", "singular_api_key": "k3y-k3y", "singular_api_secret": "s3cr3t" """;

    private readonly Backend backend = new()
    {
        Locations = [Location("start", Ad("interstitial"))],
        Settings = $"{Rates}, {Consenting}",
        Events = [Event("ad_load"), Event("ad_impression"), Event("ad_click"), Event("ad_finished")],
    };

    private List<string> Analytics => backend.Journal(RecordingAnalytics.FileName);
    private List<string> Attribution => backend.Journal(RecordingAttribution.FileName);

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_show_reaches_all_three_trackers()
    {
        backend.Launch(game =>
        {
            game.Wait(5);
            var card = game.Open(KEYWORD_START);
            game.Tap(Scenes.Find("Like")!);
            game.Close(card);
            // One show leaves the saved total at 4, while the events of the same show carry
            // finished_count=2. The milestone event ad_finished_24h_2 goes by the latter.
            Assert.Equal(4, SavedData.GetInt("total_ads_finished"));
            // The key and the secret reach the game through its settings, and neither may appear
            // in the log.
            Assert.False(game.Log.Has("k3y") || game.Log.Has("s3cr3t"));
        });

        Assert.Equal(
            [
                "ad_finished ad_network=LumoAds ad_type=interstitial finished_count=2 ad_platform=LumoAds ad_format=interstitial "
                    + "currency=USD revenue=0.25",
                "ad_impression ad_platform=LumoAds ad_format=interstitial currency=USD value=0.25",
                "ad_impression_day day=0",
                "ad_finished_24h_2",
            ],
            Analytics);
        // Attribution gets the revenue as an event of its own, where analytics has it as part of
        // ad_finished. The impression events go to analytics only.
        Assert.Equal(
            [
                "session session_timeout=43200 ram=8 limit_data_sharing=True under_13=True",
                "app_open",
                "first_open",
                "ad_finished ad_network=LumoAds ad_type=interstitial finished_count=2",
                "ad_revenue Platform=LumoAds Currency=USD Revenue=0.25 AdType=interstitial",
                "ad_finished_24h_2",
            ],
            Attribution);
        Assert.Matches(@"^t=3\d\d s=1 a=-1 n=LumoAds f=interstitial$", backend.Sent("ad_load").Single());
        Assert.Matches(@"^n=LumoAds f=interstitial i=1 t=2 st=\d tt=\d l=start r=0.25 c=USD$",
            backend.Sent("ad_impression").Single());
        Assert.All(["ad_click", "ad_finished"], name => Assert.Equal(["n=LumoAds f=interstitial l=start"], backend.Sent(name)));
    }

    [Fact]
    public void A_later_day_earns_only_lifetime_milestones_and_no_second_first_open()
    {
        backend.Settings = Consenting;
        // The first run only saves the counter. The next show reports a count 2 higher, so 18
        // becomes 20 and meets the milestone of 20.
        backend.Launch(game => SavedData.SetInt("total_ads_finished", 18));
        // Three and a half days are reported as day=3, so only whole days count. They also put the
        // show outside the first 24 hours, and no 24h milestone may appear. No rates are
        // configured here, so the events carry no revenue.
        backend.Install.Now += TimeSpan.FromDays(3.5);
        backend.Launch(game =>
        {
            game.Wait(6);
            game.Close(game.Open(KEYWORD_START));
        });

        string finished = "ad_finished ad_network=LumoAds ad_type=interstitial finished_count=20";
        Assert.Equal([finished, "ad_finished_20", "ad_impression_day day=3"], Analytics);
        Assert.Equal(
            ["app_open", "app_open", finished, "ad_finished_20"], Attribution.Where(entry => !entry.StartsWith("session")));
        Assert.Matches(@"^n=LumoAds f=interstitial i=1 t=20 st=\d tt=\d l=start$", backend.Sent("ad_impression").Single());
    }

    /// <summary>
    /// The first case has a key without a secret, the second a secret without a key and a disabled
    /// list that includes "de", and the third switches analytics off outright and gives no
    /// credentials.
    /// </summary>
    [Theory]
    [InlineData(""" "ga_disabled_countries": "", "singular_api_key": "key" """)]
    [InlineData(""" "ga_disabled_countries": "lt;de", "singular_api_secret": "secret" """)]
    [InlineData(""" "ga_disabled_countries": "lt", "ga_disabled": true """)]
    public void Without_leave_or_credentials_nothing_is_recorded(string settings)
    {
        backend.Settings = $"{Rates}, {settings}";
        backend.Launch(game =>
        {
            game.Wait(6);
            game.Close(game.Open(KEYWORD_START));
            Assert.True(AttributionSdk.instance!.IsAllTrackingStopped);
        });

        Assert.Empty(Analytics);
        Assert.Empty(Attribution);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, 1)]
    [InlineData(DependencyStatus.UnavailableMissing, 0)]
    public void Early_analytics_events_wait_for_the_SDK(DependencyStatus status, int sent)
    {
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            AnalyticsSdk.Current = new RecordingAnalytics { Dependencies = status };
            if (sent == 0)
                game.Log.ExpectError("Could not resolve all Firebase dependencies: UnavailableMissing");
            // Both events come before the SDK has reported its status, yet they fare differently:
            // the generic one is lost, while TrackEvent keeps its event until the SDK is
            // available. If it never is, nothing is sent.
            FirebaseWrapper.TrackGenericEvent("dropped");
            FirebaseWrapper.TrackEvent("c", "a", "l", 1.5);
            game.Wait(3);
        });
        Assert.Equal(Enumerable.Repeat("custom_event category=c action=a label=l value=1.5", sent), Analytics);
    }

    [Fact]
    public void Ads_per_minute_carry_over_runs_and_a_damaged_record_switches_them_off()
    {
        backend.Launch(game => game.Close(game.Open(KEYWORD_START)));
        backend.Launch(game =>
        {
            game.Close(game.Open(KEYWORD_START));
            // The longest permitted frame gets through 31 minutes of game time in as few frames as
            // possible.
            game.FrameTime = Time.MaximumDelta;
            game.Wait(31 * 60);
            // The record holds the 30-minute mark and the two interstitials, one from each run, so
            // the first run's count was saved and taken up again.
            Assert.Equal("1|30|2|0|0", SavedData.GetJSON("AdsPerMinute"));
        });
        Assert.Single(Analytics, "ads_in_30_mins interstitialWatched=2 rewardedWatched=0 playableWatched=0");

        backend.Install.Launch(Apps.Bare, game =>
        {
            SavedData.Init();
            // The damaged record has a letter in place of a number and fewer fields than a full
            // one. It is saved from a bare app, and the next launch must report it and switch the
            // tracker off, not fail.
            SavedData.SetJSON("AdsPerMinute", "1|x|2");
            SavedData.Save();
        });
        backend.Launch(game => Assert.True(game.Log.Has("the saved record is damaged") && !AdsPerMinuteTracker.IsEnabled));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_milestone_due_at_launch_waits_to_learn_whether_analytics_may_collect(bool disabled, int sent)
    {
        backend.Settings = $"{Consenting}, \"ga_disabled\": {(disabled ? "true" : "false")}";

        // The first run ends just short of half an hour, which is saved as a whole number: half an hour.
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            game.FrameTime = Time.MaximumDelta;
            // Half a second before the mark, play time is 1799.5 seconds, which is saved as 1800.
            // The milestone is therefore not reached in this run but is due as soon as the next
            // one starts.
            game.Until(() => SavedData.total_play_time >= 30 * 60 - 0.5, seconds: 31 * 60);
            Assert.True(SavedData.total_play_time < 30 * 60);
        });
        backend.Install.Launch(Apps.SdkAlone, game =>
        {
            // Due in the first frame, and sent in it, before collection is decided on.
            game.Step();
            // The mark is already recorded after one frame, so the tracker will not raise this
            // milestone again. Analytics has to hold the event until it knows whether it may
            // collect, then send or drop it.
            Assert.Equal("1|30|0|0|0", SavedData.GetJSON("AdsPerMinute"));
            game.Wait(3);
        });

        Assert.Equal(Enumerable.Repeat("ads_in_30_mins interstitialWatched=0 rewardedWatched=0 playableWatched=0", sent),
            Analytics.Where(entry => entry.StartsWith("ads_in_")));
    }

    [Fact]
    public void Every_package_passes_its_self_test_against_working_services_only()
    {
        backend.Launch(game =>
        {
            game.Wait(1);
            Assert.Equal("Succeeded Succeeded Succeeded Succeeded", Verdicts());
        });
        // This launch has no backend with credentials and events, so the last two tests,
        // SingularTest and LumoPulseTest, must fail. The order of the verdicts is that of the
        // array in Verdicts.
        Install.Once(Apps.SdkAlone, game =>
        {
            game.Wait(2);
            Assert.Equal("Succeeded Succeeded Failed Failed", Verdicts());
        });

        static string Verdicts() => string.Join(' ',
            new IntegrationTest[] { new LumoAdsTest(), new FirebaseAnalyticsTest(), new SingularTest(), new LumoPulseTest() }
                .Select(test => test.TestIntegration()[0].result));
    }

    [Fact]
    public void By_default_every_known_location_has_an_ad_and_idle_frames_allocate_nothing() =>
        Install.Once(Apps.SdkAlone, game =>
        {
            AdsSetup.StartPanel().SceneObject.Spawn();
            // The wait outlasts the start-up work and the delays before the first ads, so the
            // locations are ready and one-time allocations are over before the measurement.
            game.Wait(125);
            Assert.Equal([KEYWORD_SCENE_BANNER, KEYWORD_BRANCH_END, KEYWORD_IN_GAME],
                all_locations.Where(place => !AdServices.CanShowAd(place, true)));

            // The counter covers the current thread only, and the frames run on it. The plain loop
            // calls GameLoop.Frame directly, so the measuring code adds no allocation of its own;
            // a lambda or a query in here could break the zero.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 300; frame++)
                GameLoop.Frame(game.FrameTime);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
}
