namespace Mellowbay;

/// <summary>Holds the ad networks' start back for as long as it blocks.</summary>
public interface IAdServiceInitBlocker
{
    bool ShouldBlock();
}

/// <summary>
/// The ad registry. It builds services, locations and units from the configuration, keeps every unit loaded, decides which
/// ad a location shows, and mutes the game meanwhile. The SDK root drives it; this file holds its state and its frame.
/// </summary>
public static partial class AdServices
{
    public const int STATE_DISABLED = 0;
    public const int STATE_LOADING_CONFIG = 1;
    public const int STATE_WAITING_FOR_PRIVACY_SETTINGS = 2;
    public const int STATE_ENABLED = 3;
    public const int STATE_SHOWING_AD = 4;

    private const float LongestShow = 60;

    private static readonly List<AdService> ad_services = [];
    private static readonly List<AdLocation> ad_locations = [];
    private static readonly List<IAdServiceInitBlocker> initBlockers = [];
    private static AdPreferences? ad_load_preferences;
    private static float adShowingStateTimer;
    private static OnAdFinished? m_onAdFinishedCallback;

    /// <param name="completed">Whether the reward was earned.</param>
    public delegate void OnAdFinished(bool completed);

    public static Action<int>? OnStateChange { get; set; }

    public static int state
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChange?.Invoke(value);
        }
    }

    /// <summary>Every unit that is kept loaded: one for each network, key and type.</summary>
    public static List<AdData> unique_ads { get; } = [];

    /// <summary>Packages add their services here at load time; the configuration decides which of them start.</summary>
    public static List<AdService> unintialized_ad_services { get; } = [];

    public static IReadOnlyList<AdLocation> AdLocations => ad_locations;
    public static AdService? active_service { get; set; }

    /// <summary>Seconds until a forced ad may show; it may once this is below zero.</summary>
    public static double forced_ads_timeout { get; set; }

    /// <summary>The same, for the branch-end location alone.</summary>
    public static double forced_location_branch_end_timeout { get; set; }

    /// <summary>The least seconds from the end of any show to the next forced ad.</summary>
    public static int next_ad_delay { get; set; }

    /// <summary>The least seconds from the start of one branch-end ad to the next.</summary>
    public static int forced_location_delay { get; set; }

    public static bool ad_completed { get; private set; }
    public static bool muted { get; set; }
    public static bool game_sounds_muted { get; set; }

    /// <summary>Whether the configuration has been read, whatever came of it.</summary>
    public static bool ad_services_initialized { get; private set; }

    public static void Init()
    {
        (forced_ads_timeout, forced_location_branch_end_timeout) = (0, 0);
        (next_ad_delay, forced_location_delay) = (90, 600);
        muted = false;
        if (state != STATE_WAITING_FOR_PRIVACY_SETTINGS)
            state = STATE_LOADING_CONFIG;
    }

    public static void Update()
    {
        float seconds = TimeUtils.capped_unscaled_delta_time;
        forced_ads_timeout -= seconds;
        forced_location_branch_end_timeout -= seconds;
        HandleAudio();

        if (state is STATE_WAITING_FOR_PRIVACY_SETTINGS or STATE_ENABLED or STATE_SHOWING_AD)
        {
            foreach (AdService service in ad_services)
                service.Update();
        }
        WatchShowingState(seconds);

        switch (state)
        {
            case STATE_DISABLED:
                InvokeAdFinishedCallback();
                break;
            case STATE_LOADING_CONFIG when CanReadConfig:
            case STATE_WAITING_FOR_PRIVACY_SETTINGS when ArePrivacyAnswersIn && CanReadConfig:
                ReadAppConfig();
                break;
            case STATE_ENABLED:
                foreach (AdData ad in unique_ads)
                    Preload(ad, seconds);
                break;
            case STATE_SHOWING_AD when active_service?.state != AdService.STATE_SHOWING_AD:
                EndShow();
                break;
        }
    }

    public static void OnApllicationPause(bool paused)
    {
        foreach (AdService service in ad_services)
            service.OnApplicationPause(paused);
    }

    public static void AddInitBlocker(IAdServiceInitBlocker blocker) => initBlockers.Add(blocker);

    public static void SetAdLoadPreferences(AdPreferences? preferences) => ad_load_preferences = preferences;

    private static bool CanReadConfig => AppConfig.state == AppConfig.STATE_LOADED && !IsAnyBlockerBlocking();

    private static bool IsAnyBlockerBlocking() => initBlockers.Exists(static blocker => blocker?.ShouldBlock() == true);

    private static void HandleAudio() =>
        SoundListener.Volume = game_sounds_muted || active_service?.state == AdService.STATE_SHOWING_AD ? 0 : 1;

    /// <summary>Frees the registry from a service that never ends its show. The caller's callback stays pending.</summary>
    private static void WatchShowingState(float seconds)
    {
        if (state != STATE_SHOWING_AD)
            adShowingStateTimer = 0;
        else if (adShowingStateTimer <= 0)
            adShowingStateTimer = LongestShow;
        else if ((adShowingStateTimer -= seconds) <= 0)
            state = STATE_ENABLED;
    }

    private static void Preload(AdData ad, float seconds)
    {
        if (ad.state == AdData.STATE_LOADED || (ad.preload_timeout -= seconds) > 0)
            return;

        if (ad.state == AdData.STATE_LOADING)
        {
            ad.SetEmpty();
            return;
        }

        try
        {
            if (ad.CanLoadAd())
                ad.ad_service?.LoadAd(ad, ad_load_preferences);
        }
        catch (Exception exception)
        {
            LumoLogger.Log($"Failed to load ad from ad service ID: {ad.ad_service?.title} with error: {exception}");
        }
    }

    private static void EndShow()
    {
        ad_completed = active_service?.ad_completed ?? false;
        ResetForcedAdTimeout();
        InvokeAdFinishedCallback();
        active_service = null;
        state = STATE_ENABLED;
    }

    private static void InvokeAdFinishedCallback()
    {
        if (m_onAdFinishedCallback is null)
            return;

        Log.Guard(static () => m_onAdFinishedCallback(ad_completed));
        m_onAdFinishedCallback = null;
    }
}
