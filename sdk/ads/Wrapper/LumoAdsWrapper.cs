/*
 * Loads and shows ads for the registry by way of the LumoAds scene component. RegisterAdService
 * queues an instance, and Init configures and starts the library, subscribes to its events and
 * opens the service for shows. LoadAd and ShowAd pick the AdFormat for the unit's type and run its
 * delegate. A true result means only that the call was made; the outcome arrives later through the
 * library's events.
 */
using Mellowbay.Utils.Debug;
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay.Ads;

/// <summary>The ad service through which the registry reaches <see cref="LumoAds"/>.</summary>
public sealed partial class LumoAdsWrapper : AdService
{
    private const SDKDebug.ServiceName Service = SDKDebug.ServiceName.LumoAds;
    private const string ConsoleTab = "LumoAds";
    private const int ConsoleAttempts = 5;

    /// <summary>By type, the unit of the latest load, whose outcome goes to telemetry.</summary>
    private readonly Dictionary<string, AdData> lastAdData = [];

    /// <summary>Whether the full-screen ad that is showing counts as completed when it closes.</summary>
    private bool completed;

    /// <summary>
    /// Subscribed here and not in Init, so that native messages written while the bridge starts are
    /// logged too.
    /// </summary>
    public LumoAdsWrapper() : base(SERVICE_LUMOADS) => LumoAds.OnLoggedNativeMessage += OnLoggedNativeMessage;

    public static event Action<ConversionModel?>? ConversionModelUpdatedEvent;

    public static string shared_data_name { get; set; } = "";

    /// <summary>
    /// Looked up at each use. When it throws, LoadAd and ShowAd catch that and return false, while
    /// Init and HidePanelAd let it through.
    /// </summary>
    private static LumoAds Library => LumoAds.instance ?? throw new InvalidOperationException("No scene object carries LumoAds.");

    /// <summary>A load-time hook.</summary>
    public static void RegisterAdService() => AdServices.unintialized_ad_services.Add(new LumoAdsWrapper());

    public override void Init()
    {
        SDKDebug.InitDebugService(Service);
        Library.InitNativeBridge();
        Configure(Library, AppConfig.settings ?? new AppConfigSettings());
        Library.Init();
        Subscribe();
        if (SavedData.first_run)
            Library.TrackInstall();
        Note("Initialization sucessful");
        // Returns at its first wait, so a console that is not there yet does not hold Init up.
        AddDebugConsoleTab(ConsoleAttempts);
        // Comes last because AdData.IsReady asks for this state: no unit counts as ready before
        // the library runs.
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? ad_load_preferences)
    {
        if (ad.state != AdData.STATE_EMPTY)
            return false;

        // Stored before the load starts, so that an outcome reported during the call already finds
        // its unit.
        lastAdData[ad.type] = ad;
        if (AdFormat.Of(ad.type) is not { } format)
            return false;

        try
        {
            Note($"Load {format.Name} ad");
            // Has to precede the load: set afterwards, it would overwrite a result that came back
            // during the call.
            ad.SetStartedLoading();
            format.Load(Library);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"LumoAds LoadAd exception: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// False also for a panel that is shown: the game goes on beneath it, so the registry must not wait for it.
    /// </summary>
    public override bool ShowAd(AdData ad)
    {
        // A fresh ad goes before a cached one: an empty unit with is_ad_cached set shows the
        // cached ad, but a loaded unit shows the loaded ad even if a cached one exists.
        bool cached = ad.state != AdData.STATE_LOADED && ad.is_ad_cached;
        base.ShowAd(ad);
        if (AdFormat.Of(ad.type) is not { } format)
            return false;

        try
        {
            Note($"Show {format.Name} ad");
            // A panel leaves the service's state as it is, so other units stay ready while it is
            // visible.
            if (format.ShowCached is not { } showCached)
            {
                format.Show(Library);
                return false;
            }

            state = STATE_SHOWING_AD;
            // Emptying a loaded unit takes its attempt from -1 to 0, which gives a wait of 0
            // seconds, so the next load can start at once. A cached show leaves the unit's load
            // state alone.
            if (!cached)
                UseUp(ad, format);
            (cached ? showCached : format.Show)(Library);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"LumoAds ShowAd exception: {exception.Message}");
            return false;
        }
    }

    public override void HidePanelAd(bool show_animation)
    {
        Note("Hide panel ad");
        Library.HidePanel(show_animation);
    }

    /// <summary>Null when no rate is configured for the type.</summary>
    public ImpressionData? GetImpressionData(string ad_type) => TryGetImpressionRate(ad_type, out double rate)
        ? new ImpressionData { ad_platform = "LumoAds", ad_format = ad_type, currency = "USD", value = rate }
        : null;

    public void TrackLumopulseAdLoadEvent(string type, string? loadFailReason)
    {
        // Does nothing if no load of this type was requested. A newer load of the same type
        // replaces the older unit here.
        if (lastAdData.TryGetValue(type, out AdData? ad))
            TrackLoad(ad, loadFailReason);
    }

    /// <summary>Looks for the console once a second.</summary>
    private static async void AddDebugConsoleTab(int attempts)
    {
        // With 5 attempts it looks five times and waits four, so it gives up after about four
        // seconds.
        while (DebugConsole.instance is null && --attempts > 0)
            await Clock.Delay(TimeSpan.FromSeconds(1));
        if (DebugConsole.instance?.console is not { } tabs
            || Resources.Load<Template<ISceneMember>>(LumoAdsTab.ResourcePath) is not { } template)
            return;

        // Removing first keeps a single tab of this name.
        tabs.RemoveTab(ConsoleTab);
        tabs.AddTab(ConsoleTab, template);
    }

    private static void Note(string line) => SDKDebug.Log(Service, $"LumoAds: {line}");

    /// <summary>
    /// An interstitial empties just the unit shown. The others go by type, so showing one kind of
    /// video empties both kinds.
    /// </summary>
    private void UseUp(AdData ad, AdFormat format)
    {
        if (format == AdFormat.Interstitial)
            ad.SetEmpty();
        else
            Array.ForEach(format.Shares, type => SetAdEmpty(null, type));
    }
}
