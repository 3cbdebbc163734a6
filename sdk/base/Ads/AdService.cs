using Mellowbay.Utils.Debug.Console;

namespace Mellowbay;

/// <summary>One ad network: it loads and shows its units for <see cref="AdServices"/>, and lives as long as the app.</summary>
public abstract partial class AdService
{
    public const int STATE_DISABLED = 0;
    public const int STATE_ENABLED = 1;
    public const int STATE_SHOWING_AD = 2;

    /// <summary>Seconds of running frames that a show may last. A full-screen ad that did open has stopped the frames.</summary>
    public const float AD_FAILED_TIMEOUT_ANDROID = 5;

    protected AdService(int id)
    {
        service_id = id;
        LogSDKVersions();
        AdServices.OnAddInGameAdUnit += OnAddInGameAdUnit;
        AdServices.OnRemoveInGameAdUnit += OnRemoveInGameAdUnit;
    }

    public int state { get; set; }
    public string? title { get; set; }
    public int service_id { get; }
    public List<AdData> ads { get; } = [];

    /// <summary>Of the current or the last show.</summary>
    public AdLocation? location_showing { get; set; }

    public AdData? ad_showing { get; private set; }
    public bool ad_started { get; private set; }

    /// <summary>Whether the last show earned its reward.</summary>
    public bool ad_completed { get; private set; }

    public float ad_failed_timeout { get; private set; } = AD_FAILED_TIMEOUT_ANDROID;
    public int max_interstitial_attempts { get; private set; }
    public int max_interstitial_video_attempts { get; private set; }
    public int max_rewarded_video_attempts { get; private set; }
    public int max_panel_attempts { get; private set; }
    public int max_banner_attempts { get; private set; }
    public int max_in_game_attempts { get; private set; }
    public bool test_mode { get; private set; }
    public DateTimeOffset ad_show_start { get; private set; }

    public virtual void SetData(AppConfigAdNetwork network)
    {
        title = network.title;
        Apply(network.settings ?? new AppConfigAdNetworkSettings());
    }

    public virtual void LogSDKVersions() { }

    public virtual void OnApplicationPause(bool paused) { }

    public virtual List<string> GetVersions() => [];

    /// <summary>Starts the network. A service that works ends in <see cref="STATE_ENABLED"/>.</summary>
    public virtual void Init() { }

    /// <summary>True when a request was made.</summary>
    public virtual bool LoadAd(AdData ad, AdPreferences? ad_load_preferences) => true;

    public virtual void HidePanelAd(bool show_animation) { }

    public virtual void HideBannerAd() { }

    /// <summary>
    /// An override calls this first, enters <see cref="STATE_SHOWING_AD"/> and answers whether the show started.
    /// </summary>
    public virtual bool ShowAd(AdData ad)
    {
        ad_failed_timeout = AD_FAILED_TIMEOUT_ANDROID;
        (ad_showing, location_showing, ad_show_start) = (ad, ad.ad_location, Clock.Now);
        return true;
    }

    public virtual bool ShowInGameAd(AdData ad, AdShowParameters parameters)
    {
        ShowAd(ad);
        return true;
    }

    public virtual void OnAddInGameAdUnit(InGameAdUnit unit) { }

    public virtual void OnRemoveInGameAdUnit(InGameAdUnit unit) { }

    public virtual void Update()
    {
        if (state != STATE_SHOWING_AD)
            return;

        ad_failed_timeout -= TimeUtils.capped_unscaled_delta_time;
        if (ad_failed_timeout <= 0)
            AdCompleted(true);
    }

    public void SetAdLoaded(string? key, string type) => UnitsOf(key, type).ForEach(ad => ad.SetLoaded());

    public void SetAdCached(string? key, string type) => UnitsOf(key, type).ForEach(ad => ad.SetCached());

    public void SetAdEmpty(string? key, string type) => UnitsOf(key, type).ForEach(ad => ad.SetEmpty());

    public void SetAdFailedToLoad(string? key, string type) => UnitsOf(key, type).ForEach(ad => ad.SetFailedToLoad());

    /// <summary>-1 when the service has no such unit.</summary>
    public int GetAdState(string? key, string type) => UnitsOf(key, type) is [var first, ..] ? first.state : -1;

    public void SetAdShown(string? key, string type) { }

    public void AdStarted() => ad_started = true;

    /// <summary>Ends a show. One that lasted longer than the configured reward time is completed, however it ended.</summary>
    public void AdCompleted(bool completed)
    {
        ad_completed = completed || (Clock.Now - ad_show_start).TotalSeconds > AppConfig.settings?.ad_reward_time;
        state = STATE_ENABLED;
        if (title is not null && ad_showing is not null)
            DebugConsole.instance?.UpdateLastAdInfo(title, ad_showing.type, ad_completed);
    }

    public bool CanShowAd(AdData ad) => state == STATE_ENABLED;

    protected void Apply(AppConfigAdNetworkSettings settings)
    {
        max_interstitial_attempts = settings.max_interstitial_attempts;
        max_interstitial_video_attempts = settings.max_interstitial_video_attempts;
        max_rewarded_video_attempts = settings.max_rewarded_video_attempts;
        max_panel_attempts = settings.max_panel_attempts;
        max_banner_attempts = settings.max_banner_attempts;
        max_in_game_attempts = settings.max_in_game_attempts;
        test_mode = settings.test_mode > 0;
    }

    /// <summary>Without a key, every unit of the type.</summary>
    private List<AdData> UnitsOf(string? key, string type) =>
        ads.FindAll(ad => ad.type == type && (key is null || ad.key == key));
}
