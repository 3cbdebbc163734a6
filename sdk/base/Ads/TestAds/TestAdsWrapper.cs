/*
 * Plays the part of an ad network without contacting one: a load finishes after a fixed half
 * second, and a full-screen show waits for a tester's tap. ShowAd only sets the state and a flag;
 * Update opens the overlay later, and the callback registered in Init carries the tester's choice
 * to AdCompleted. Panels skip this path and only switch a flag on the controller.
 */
namespace Mellowbay;

/// <summary>The service that a tester switches on: it fakes its loads, and shows an overlay that names the location.</summary>
public sealed class TestAdsWrapper() : AdService(SERVICE_TEST_ADS)
{
    /// <summary>Frames to wait for the shown location before the overlay does without.</summary>
    private const int TRIES_LIMIT = 5;

    private const string Unknown = "undefined";

    private int tries_counter;
    private bool try_show_ad;

    /// <summary>In seconds.</summary>
    public static float RandomLoadTime => 0.5f;

    private static TestAdsController? Overlay => TestAdsController.instance.OrNull();

    public static AppConfigAdNetwork GetAdnetworkParameters() => new()
    {
        ad_network_id = SERVICE_TEST_ADS,
        keyword = "testads",
        title = "Test Ads",
        settings = new AppConfigAdNetworkSettings { enabled = true, allow_no_comp = true },
    };

    public override void Init()
    {
        Overlay?.SetCloseCallback(EventAdClosed);
        Apply(new AppConfigAdNetworkSettings());
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? ad_load_preferences)
    {
        if (ad.state != AdData.STATE_EMPTY)
            return false;

        ad.SetStartedLoading();
        if (!IsFullScreen(ad) && ad.type != AdData.TYPE_PANEL)
            return false;

        FakeLoad(ad);
        return true;
    }

    public override bool ShowAd(AdData ad)
    {
        base.ShowAd(ad);
        if (ad.type == AdData.TYPE_PANEL)
        {
            Overlay?.ShowPanelAd();
            return true;
        }
        if (!IsFullScreen(ad))
            return false;

        state = STATE_SHOWING_AD;
        (try_show_ad, tries_counter) = (true, 0);
        // Emptied at once, so that AdServices.Preload can load a replacement when the registry is
        // enabled again.
        ad.SetEmpty();
        UpdateSessionAdStats(EVENT_SHOW, ad.type);
        return true;
    }

    public override void HidePanelAd(bool show_animation) => Overlay?.HidePanelAd();

    /// <summary>Frames run on under a test ad, so it does without the base's watchdog.</summary>
    public override void Update()
    {
        if (try_show_ad)
            TryShowAd();
    }

    public void EventAdClosed(bool completed) => AdCompleted(completed);

    private static bool IsFullScreen(AdData ad) =>
        ad.type is AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_VIDEO;

    private async void FakeLoad(AdData ad)
    {
        // Control returns to LoadAd here, so it answers true half a second before the ad is marked
        // loaded.
        await Clock.Delay(TimeSpan.FromSeconds(RandomLoadTime));
        SetAdLoaded(null, ad.type);
        TrackLoad(ad, null);
    }

    private void TryShowAd()
    {
        // A known location opens the overlay at once. While it stays null, five calls return
        // early, and the sixth raises the counter to 6 and opens the overlay with "undefined" for
        // both names.
        if (location_showing is null && ++tries_counter <= TRIES_LIMIT)
            return;

        try_show_ad = false;
        Overlay?.ShowAd(location_showing?.ad?.type ?? Unknown, location_showing?.keyword.getKeyword() ?? Unknown);
    }
}
