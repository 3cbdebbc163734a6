/*
 * Obtains the configuration document and keeps trying until one can be applied. StartLoading
 * builds one address per host and starts the first request; Update, which has to be called
 * regularly, then watches the request, times it out and counts down to a retry. A good answer goes
 * through TakeDownload to the cache and to Apply, a bad one to FailedToLoad, which moves on to the
 * next source. The shared state picks the branch of Update, and once it is STATE_LOADED Update
 * does nothing.
 */
using System.Security;

namespace Mellowbay;

// Where the document comes from: the primary host, the fallback host, the cache, the packaged copy; failing all, again later.
public static partial class AppConfig
{
    public const string CONFIG_FILE_NAME = "app_config";
    public const string CONFIG_FILE_NAME_ANDROID = CONFIG_FILE_NAME + ".android";
    public const string CONFIG_FILE_NAME_AMAZON = CONFIG_FILE_NAME + ".amazon";
    public const string CONFIG_FILE_NAME_IOS = CONFIG_FILE_NAME + ".ios";
    public const string CONFIG_FILE_NAME_HUAWEI = CONFIG_FILE_NAME + ".huawei";
    public const string CONFIG_FILE_NAME_META_VR = CONFIG_FILE_NAME + ".meta_vr";
    public const string CONFIG_FILE_NAME_TPAY = CONFIG_FILE_NAME + ".tpay";
    public const string CONFIG_FILE_NAME_JSON = CONFIG_FILE_NAME + ".json";
    public const string CONFIG_FILE_NAME_XML = CONFIG_FILE_NAME + ".xml";

    /// <summary>
    /// Counts for each host anew, since LoadConfig resets load_time: two silent hosts take about 60
    /// seconds before the cache is tried.
    /// </summary>
    public const double CONFIG_LOAD_TIMEOUT = 30;
    public const int MAX_APP_CONFIG_LOAD_FAILS = 10;

    private const double RetryDelay = 30;

    private static string[] config_urls = [];
    private static int url_index;
    /// <summary>
    /// Null until the first request. As state starts at 0, which is STATE_LOADING, this null is
    /// what keeps Update idle before Init.
    /// </summary>
    private static Task<HttpResponse>? config_loader;
    private static double load_time;
    private static double retry_timeout;
    private static int app_config_fail_counter;
    private static double load_config_start_time;

    public static string CONFIG_URL_1 => SdkSettings.Current.ConfigUrl1;
    public static string CONFIG_URL_2 => SdkSettings.Current.ConfigUrl2;

    private static string CachePath => Path.Combine(Application.PersistentDataPath, CONFIG_FILE_NAME_JSON);

    public static void Update()
    {
        if (state == STATE_FAILED)
        {
            retry_timeout -= TimeUtils.capped_unscaled_delta_time;
            if (retry_timeout <= 0)
                LoadConfig();
        }
        else if (state == STATE_LOADING && config_loader is not null)
        {
            load_time += TimeUtils.capped_unscaled_delta_time;
            // Checked before the timeout, so an answer that arrives in the very frame of the limit
            // is still used. Result does not block, because the task has completed.
            if (config_loader.IsCompleted)
                TakeDownload(config_loader.Result);
            else if (load_time >= CONFIG_LOAD_TIMEOUT || !Application.Device.IsNetworkReachable)
                FailedToLoad();
        }
    }

    private static void StartLoading(string bundleId)
    {
        // For bundle id com.fennick.free on android with language en and production id 12 this
        // gives com.fennick.free.android.json?lang=en&production_app_id=12; an id of "0" leaves
        // the last parameter out.
        string request = $"{bundleId}.{platform_name}.json?lang={SystemUtils.GetSystemLanguageISOCode()}"
            + (production_app_id == "0" ? "" : $"&production_app_id={production_app_id}");
        config_urls = [Http.Address(CONFIG_URL_1, request), Http.Address(CONFIG_URL_2, request)];
        url_index = 0;
        LoadConfig();
        load_config_start_time = Time.Real;
    }

    private static void LoadConfig()
    {
        state = STATE_LOADING;
        (load_time, app_config_fail_counter) = (0, 0);
        LumoLogger.Log($"Loading config: {config_urls[url_index]}");
        config_loader = Http.Get(config_urls[url_index]);
    }

    private static void TakeDownload(HttpResponse response)
    {
        // Only a document that is known to be good may replace the cache.
        string text = response.Text;
        // Parse wants text that begins with a brace and reads as the document, so a login page
        // sent with a success status counts as a failure and leaves the cache alone.
        if (!response.Succeeded || Parse(text) is not { } document)
        {
            FailedToLoad();
            return;
        }

        WriteConfigToFile(text, document);
        Apply(document);
        LogConfigInitData(config_urls[url_index]);
    }

    private static void FailedToLoad()
    {
        if (app_config_fail_counter >= MAX_APP_CONFIG_LOAD_FAILS)
        {
            state = STATE_FAILED;
            return;
        }

        app_config_fail_counter++;
        LumoLogger.Log("Config failed to load");
        // The index moves first: after the primary host it is 1 and the fallback is asked, after
        // the fallback it is 2 and the local copies get their turn.
        if (++url_index < config_urls.Length)
        {
            LoadConfig();
        }
        else if (InitData(ReadCache()))
        {
            LogConfigInitData("cached");
        }
        else if (InitData(Resources.Load<string>(CONFIG_FILE_NAME_ANDROID)))
        {
            // Comes after InitData, because applying the document replaces info.
            info?.country = "XX";
            using_embedded_config = true;
            LogConfigInitData("embedded");
        }
        else
        {
            (url_index, retry_timeout) = (0, RetryDelay);
            // url_index had run past the array, so it is set back to 0 before Update calls
            // LoadConfig again when the 30 seconds are over.
            state = STATE_FAILED;
        }
    }

    /// <summary>
    /// Null, for a missing or unreadable file, makes InitData return false, and FailedToLoad goes
    /// on to the packaged copy.
    /// </summary>
    private static string? ReadCache()
    {
        try
        {
            return File.Exists(CachePath) ? File.ReadAllText(CachePath) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            LumoLogger.Log($"AppConfig: Failed to read {CONFIG_FILE_NAME_JSON}: {failure.Message}");
            return null;
        }
    }

    private static void WriteConfigToFile(string data, AppConfigData document)
    {
        // The text is stored as it was received, so that a later run can read it through the same
        // Parse.
        FileWrapper.WriteFileAsync(CachePath, data);
        FileWrapper.WriteFileAsync(
            Path.Combine(Application.PersistentDataPath, CONFIG_FILE_NAME_XML), GenerateAppConfigXML(document));
    }

    private static string GenerateAppConfigXML(AppConfigData document) =>
        "<?xml version=\"1.0\" encoding=\"utf-8\"?><data><settings>"
        + $"<production_app_id>{SecurityElement.Escape(document.info.production_app_id)}</production_app_id></settings></data>";

    private static void LogConfigInitData(string source)
    {
        LumoLogger.Log($"Config loaded from: {source}");
        // Milliseconds since StartLoading, with failed hosts and retry waits included: 2.5 seconds
        // give 2500.
        LumoPulseListener.TrackConfigLoaded(source, (int)((Time.Real - load_config_start_time) * 1000));
    }
}
