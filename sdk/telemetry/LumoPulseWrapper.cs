/*
 * Brings telemetry up and decides when events may leave. OnKept starts LoadConfig, and OnStarted
 * asks for the install referrer and the device id; the answers may come in any order.
 * OnConfigLoaded accepts the configuration, fills the static fields that PopulateEvent copies into
 * each record, polls until the other answers are in, then sets IsInitialized, raises onInitialized
 * and sends the waiting events. A wrong bundle id, a failed download or a refused address ends in
 * GiveUp or StayOff, which drop the waiting events and stop further caching.
 */
using Mellowbay.Tools;
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay.LumoPulsePackage;

/// <summary>
/// The telemetry service. It fetches its configuration once, and is initialised when that, the A/B assignment, the install
/// source and the device id are all in. Events made before then wait in memory.
/// </summary>
public sealed partial class LumoPulseWrapper : SdkService<LumoPulseWrapper>
{
    public const int EVENT_FIELDS_LENGTH_LIMIT = 80;
    /// <summary>
    /// At most ten decimals and no trailing zeros: 0.25 stays 0.25, and 1 has no decimal point.
    /// </summary>
    public const string DOUBLE_FORMAT_TEXT = "0.##########";
    public const string DEBUG_TAB_GAME_OBJECT_NAME = "DebugConsole_ContentLumoPulse";

    private const int PollMilliseconds = 100;

    private static LumoPulseConfig? config;
    /// <summary>
    /// The two flags are kept apart from the values because null is a valid answer: it means that
    /// the question was answered, not that it is still open.
    /// </summary>
    private static bool installSourceLoaded;
    private static bool deviceIdLoaded;
    private static InstallRefererData? installSource;
    private static string? deviceId;
    private static int appVersion;
    private static int majorVersion;
    private static int minorVersion;
    private static int? abTestId;
    private static int? abTestVariantId;
    private static string? installTimestamp;
    /// <summary>
    /// RealtimeSinceStartup at the moment the configuration was accepted, and 0 until then. With an
    /// offset of 2.5, a record made at 1.0 is dated 1500 ms before the configuration's timestamp.
    /// </summary>
    private static float realtimeOffset;

    public static event Action? onInitialized;

    public static bool IsInitialized { get; private set; }

    /// <summary>Null until one is accepted.</summary>
    public static LumoPulseConfig? Config => config;

    /// <summary>
    /// Seconds since the launch: the one clock of every telemetry time, before the configuration is accepted and after.
    /// </summary>
    public static float RealtimeSinceStartup => (float)Time.Real;

    /// <summary>Seconds since the configuration was accepted; until then, since the launch.</summary>
    internal static float SessionLength => RealtimeSinceStartup - realtimeOffset;

    private static string CONFIG_URL => Http.Address(SdkSettings.Current.TelemetryUrl, "/api/v1/config");

    /// <summary>Both lists are searched whatever the event's type, the default events first.</summary>
    public static EventConfig? GetConfigForEvent(string? eventName) =>
        config?.AllEvents().FirstOrDefault(entry => entry.ev == eventName);

    public static int GetVersionCode(string version) => SystemUtils.ConvertVersionStringToCode(version);

    /// <summary>Runs the action once the package is initialised: at once when it already is.</summary>
    internal static void WhenInitialized(Action action)
    {
        // An action that is added here runs from OnConfigLoaded, before the cached events are
        // sent.
        if (IsInitialized)
            action();
        else
            onInitialized += action;
    }

    protected override void OnKept()
    {
        if (SystemUtils.IsBundleIdValid())
            LoadConfig($"{CONFIG_URL}?app_id={AppConfig.app_id}&platform={AppConfig.platform_name}");
        else
            GiveUp($"Bundle id is wrong\n{Application.Identifier}\n{GeneratorConstantsProxy.BUNDLE_ID}");
    }

    protected override void OnStarted()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.LumoPulse);
        // Each handler is attached before its request is made, so that an answer given within the
        // call is not missed.
        LumoTools.onReceivedInstallReferer += OnInstallReferer;
        LumoTools.instance?.RequestInstallReferer();
        LumoTools.onReceivedDeviceAppSetId += OnDeviceId;
        LumoTools.instance?.RequestDeviceId();
        if (Resources.Load<Template<ISceneMember>>(DEBUG_TAB_GAME_OBJECT_NAME) is { } tab)
            DebugConsole.AddTab("LumoPulse", tab);
    }

    private static void OnInstallReferer(InstallRefererData? referrer)
    {
        // Only the first answer counts. One without a source leaves installSource null, yet still
        // sets the flag, or initialisation would wait for ever.
        LumoTools.onReceivedInstallReferer -= OnInstallReferer;
        if (!string.IsNullOrEmpty(referrer?.source))
            installSource = referrer;
        installSourceLoaded = true;
    }

    private static void OnDeviceId(string? id)
    {
        LumoTools.onReceivedDeviceAppSetId -= OnDeviceId;
        (deviceId, deviceIdLoaded) = (id, true);
    }

    private static async void LoadConfig(string link)
    {
        const string Head = "LumoPulseWrapper::LoadConfig(string) - ";
        // The address is checked before anything is sent to it.
        if (Http.TravelsInTheClear(link))
        {
            StayOff("the telemetry service must be reached over https, or on this machine.");
            return;
        }
        Logger.LogInfo($"{Head}Config Link\n{link}");

        // However quick the answer, it is taken up in a frame, and not while the first scene is still waking.
        HttpResponse response = await Http.Get(link)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        if (!response.Succeeded)
        {
            GiveUp($"{Head}Could not download config\n{response.Text}");
            return;
        }

        try
        {
            // OnConfigLoaded runs in this call up to its first real wait, so an accepted
            // configuration has already set realtimeOffset when the next line reads it: 2.5
            // seconds are reported as 2500.
            OnConfigLoaded(Json.Read<LumoPulseConfig>(response.Text));
            DefaultEvents.TrackLumopulseConfigLoaded(link, (int)(realtimeOffset * 1000));
        }
        catch (Exception exception)
        {
            // Once a configuration is accepted, GiveUp only logs, so a failure in the tracking
            // call above does not stop telemetry.
            GiveUp(Head + exception.Message);
        }
    }

    private static async void OnConfigLoaded(LumoPulseConfig loaded)
    {
        const string Head = "LumoPulseWrapper::OnConfigLoaded(LumoPulseConfig) - ";
        // The first accepted configuration stays for the whole run; a second one is logged and
        // dropped, and caching goes on.
        if (!loaded.IsUsable() || config is not null)
        {
            GiveUp(Head + (loaded.IsUsable() ? "Config is not null, package is already initialized!" : "Config is null"));
            return;
        }
        // This must come before config is set: a refused configuration leaves config null, so
        // nothing can be posted to its endpoint.
        if (Http.TravelsInTheClear(loaded.trackingEndpoint))
        {
            StayOff("the tracking endpoint must be reached over https, or on this machine.");
            return;
        }

        config = loaded;
        realtimeOffset = RealtimeSinceStartup;
        config.UpdateEventThrottling();
        userID = GetUserPseudoId();
        UserPercentage = GetUserEventsPercentage();
        await WaitForABTesting();

        (majorVersion, minorVersion) = (LumoPulsePackageVersions.GetMajorVersion(), LumoPulsePackageVersions.GetMinorVersion());
        appVersion = GetVersionCode(Application.Version);
        // The cast comes before the multiplication, so the result is whole seconds in
        // milliseconds: 12.7 would give 12000.
        installTimestamp = $"{(long)SavedData.first_launch_timestamp * 1000}";
        // There is no time limit. Until both answers are in, events stay in the cache.
        while (!installSourceLoaded || !deviceIdLoaded)
            await Clock.Delay(PollMilliseconds);

        Logger.LogInfo($"{Head}Package initialized");
        // Set before the callbacks run, so that events tracked inside them are sent at once, ahead
        // of the cached ones, and WhenInitialized no longer adds to a list that is already being
        // called.
        IsInitialized = true;
        try
        {
            onInitialized?.Invoke();
        }
        catch (Exception exception)
        {
            // A handler that throws keeps the later handlers from running, but the cached events
            // below are still sent.
            Logger.LogError($"{Head}OnLoad Exception\n{exception}");
        }
        TrySendCachedEvents();
    }

    private static async Task WaitForABTesting()
    {
        while (ABTesting.state == ABTesting.STATE_INITIALIZING)
            await Clock.Delay(PollMilliseconds);
        // A test id of 0 counts as no test: both ids stay null and are left out of the records.
        if (ABTesting.state == ABTesting.STATE_ENABLED && ABTesting.test_id != 0)
            (abTestId, abTestVariantId) = (ABTesting.test_id, ABTesting.variant_id);
    }
}
