namespace Mellowbay;

/// <summary>
/// One loadable ad unit: a network, a placement key and an ad type, with its load state and its retry back-off.
/// </summary>
public sealed class AdData(int ad_network_id, string key, string key_no_comp, string type, AdLocation? ad_location)
{
    /// <summary>Seconds to wait after the first failure; each further one doubles the wait.</summary>
    public const double DEFAULT_TIMEOUT_LENGHT = 3;

    public const string TYPE_INTERSTITIAL = "interstitial";
    public const string TYPE_INTERSTITIAL_VIDEO = "interstitial_video";
    public const string TYPE_STATIC = "static";

    /// <summary>A rewarded video.</summary>
    public const string TYPE_VIDEO = "video";

    public const string TYPE_BANNER = "banner";
    public const string TYPE_MORE_APPS = "more_apps";
    public const string TYPE_PANEL = "panel";
    public const string TYPE_PLAYABLE = "playable";
    public const string TYPE_IN_GAME = "in_game";

    public const int STATE_EMPTY = 0;
    public const int STATE_LOADING = 1;
    public const int STATE_LOADED = 2;

    private const double LoadWatchdog = 10;

    private double load_start;

    /// <summary>Of several locations that share the unit, the one attached last.</summary>
    public AdLocation? ad_location { get; private set; } = ad_location;

    public AdService? ad_service { get; private set; }
    public int ad_network_id { get; } = ad_network_id;
    public int state { get; private set; }
    public bool is_ad_cached { get; private set; }

    /// <summary>Seconds until the registry gives a load up, or until it tries the next one.</summary>
    public double preload_timeout { get; internal set; }

    /// <summary>Milliseconds that the last load took, whether it succeeded or not.</summary>
    public int load_time { get; private set; }

    public string key { get; } = key;
    public string key_no_comp { get; } = key_no_comp;
    public string type { get; } = type;

    /// <summary>Negative means unlimited.</summary>
    public int max_attempts { get; private set; } = -1;

    /// <summary>
    /// Failures since the last success. It is -1 right after one, so that an ad used up by a show reloads at once.
    /// </summary>
    public int attempt { get; private set; }

    /// <summary>Whether a show could start now: the network holds the ad, and its service is free.</summary>
    internal bool IsReady => (state == STATE_LOADED || is_ad_cached) && ad_service?.state == AdService.STATE_ENABLED;

    public static double GetTimeoutLenght(int iteration) =>
        iteration <= 0 ? 0 : Math.ScaleB(DEFAULT_TIMEOUT_LENGHT, iteration - 1);

    public void SetAdService(AdService service)
    {
        ad_service = service;
        SetMaxAttempts();
    }

    public void SetMaxAttempts() => max_attempts = type switch
    {
        TYPE_INTERSTITIAL => ad_service?.max_interstitial_attempts,
        TYPE_INTERSTITIAL_VIDEO => ad_service?.max_interstitial_video_attempts,
        TYPE_VIDEO => ad_service?.max_rewarded_video_attempts,
        TYPE_PANEL => ad_service?.max_panel_attempts,
        TYPE_BANNER => ad_service?.max_banner_attempts,
        TYPE_IN_GAME => ad_service?.max_in_game_attempts,
        _ => null,
    } ?? max_attempts;

    public void SetStartedLoading() => (state, preload_timeout, load_start) = (STATE_LOADING, LoadWatchdog, Time.Real);

    public void SetLoaded() => EndLoad(STATE_LOADED, -1);

    public void SetCached() => is_ad_cached = true;

    public void SetEmpty()
    {
        EndLoad(STATE_EMPTY, attempt + 1);
        preload_timeout = GetTimeoutLenght(attempt);
    }

    public void SetFailedToLoad() => SetEmpty();

    public bool CanLoadAd() => max_attempts < 0 || attempt < max_attempts;

    public void UpdateAdLocation(AdLocation location) => ad_location = location;

    public int LoadTimeInMS() => load_time;

    private void EndLoad(int outcome, int failures) =>
        (state, attempt, load_time) = (outcome, failures, (int)((Time.Real - load_start) * 1000));
}
