namespace Mellowbay;

// Loading the store, and the values that it keeps about the install itself.
public static partial class SavedData
{
    private const string DataPathPreference = "android_persistentDataPath";
    private const string HasBackupPreference = "PlayerPref_has_backup";
    private const string IdSymbols = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int IdRandomLength = 13;

    public static bool initialized { get; private set; }

    /// <summary>The install's id: three digits and thirteen digits or capitals.</summary>
    public static string player_id { get; private set; } = "";

    /// <summary>True only in the run that created the store.</summary>
    public static bool first_run { get; private set; }

    /// <summary>Counts launches, from 1.</summary>
    public static int session_num { get; private set; }

    /// <summary>In seconds, over all launches.</summary>
    public static double total_play_time { get; private set; }

    /// <summary>In Unix seconds.</summary>
    public static double first_launch_timestamp { get; private set; }

    public static int first_launch_version_code { get; private set; }

    /// <summary>The version of the launch before this one.</summary>
    public static int last_launch_version_code { get; private set; }

    private static int VersionCode => SystemUtils.ConvertVersionStringToCode(Application.Version);

    /// <summary>Loads the store, counts the launch and saves.</summary>
    /// <param name="force">Loads again although it is loaded, after its files were replaced.</param>
    public static void Init(bool force = false)
    {
        if (initialized && !force)
            return;

        SavedDataErrors.ResetCounter();
        string mainFile = Path.Combine(NoteDataFolder(), SavedDataFiles.SAVED_DATA_FILE);
        pairs = SavedDataFiles.GetSavedData().ToDictionary();
        escaped_keys.Clear();

        bool mirrored = (Preferences.Get(HasBackupPreference) ?? "0") != "0";
        first_run = pairs.Count == 0 && !mirrored;
        if (first_run)
            BeginInstall();
        else
            ResumeInstall();

        if (pairs.Count == 0 && mirrored)
        {
            ReportRecovery(File.Exists(mainFile) ? "file_parse_failed" : "file_does_not_exist");
            TakeUpPreferences();
        }
        if (!mirrored)
        {
            foreach ((string key, string value) in pairs)
                Preferences.Set(key, value);
        }

        SetInt(nameof(last_launch_version_code), VersionCode);

        // The mark goes to disk in the same write as the mirror that it vouches for.
        Preferences.Set(HasBackupPreference, "1");
        Save();
        initialized = true;
    }

    /// <summary>Remembers where the files are now, and answers where they were in the last run.</summary>
    private static string NoteDataFolder()
    {
        string previous = Preferences.Get(DataPathPreference) ?? Application.PersistentDataPath;
        if (previous != Application.PersistentDataPath)
            ReportRecovery("data_path_changed");
        Preferences.Set(DataPathPreference, Application.PersistentDataPath);
        return previous;
    }

    /// <summary>
    /// Puts what the preferences kept back into the store, so that the next save gives the files the whole game again, and
    /// not only the install's own values.
    /// </summary>
    private static void TakeUpPreferences()
    {
        // Records keep their escapes in the preferences, and which keys hold records is not known here. So every value goes
        // to the files as it stands: it reads back as the same text, and GetJSON takes the escapes off either way.
        foreach ((string key, string value) in Preferences.All())
        {
            if (key is not (DataPathPreference or HasBackupPreference))
                pairs![key] = value;
        }
    }

    private static void BeginInstall()
    {
        LumoLogger.Log("SavedData doesn't exist, creating new.");
        player_id = NewPlayerId();
        session_num = 1;
        total_play_time = 0;
        first_launch_timestamp = (Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds;
        first_launch_version_code = last_launch_version_code = VersionCode;
    }

    private static void ResumeInstall()
    {
        player_id = GetString(nameof(player_id), null) ?? NewPlayerId();
        session_num = GetInt(nameof(session_num)) + 1;
        total_play_time = GetInt(nameof(total_play_time));
        first_launch_timestamp = GetDouble(nameof(first_launch_timestamp));
        first_launch_version_code = GetInt(nameof(first_launch_version_code));
        last_launch_version_code = GetInt(nameof(last_launch_version_code));
    }

    private static string NewPlayerId() =>
        $"{Clock.UtcNow.Millisecond:000}"
        + string.Concat(Enumerable.Range(0, IdRandomLength).Select(_ => IdSymbols[Rng.Range(0, IdSymbols.Length)]));

    private static bool SetSaveParameters(IReadOnlyDictionary<string, string>? given)
    {
        if (given is not null && !TakeOverInstall(given))
        {
            LumoLogger.LogError("Failed parsing save parameters");
            return false;
        }

        SetString(nameof(player_id), player_id);
        SetInt(nameof(session_num), session_num);
        SetInt(nameof(total_play_time), (int)Math.Round(total_play_time));
        SetDouble(nameof(first_launch_timestamp), first_launch_timestamp);
        SetInt(nameof(first_launch_version_code), first_launch_version_code);
        return true;
    }

    private static bool TakeOverInstall(IReadOnlyDictionary<string, string> given)
    {
        double firstLaunch = MathUtils.ParseDouble(given.GetValueOrDefault(nameof(first_launch_timestamp)), double.NaN);
        if (double.IsNaN(firstLaunch)
            || !given.TryGetValue(nameof(player_id), out string? id)
            || !TryParseInt(given.GetValueOrDefault(nameof(session_num)), out int session)
            || !TryParseInt(given.GetValueOrDefault(nameof(total_play_time)), out int playTime)
            || !TryParseInt(given.GetValueOrDefault(nameof(first_launch_version_code)), out int firstVersion))
        {
            return false;
        }

        (player_id, session_num, total_play_time) = (id, session, playTime);
        (first_launch_timestamp, first_launch_version_code) = (firstLaunch, firstVersion);
        return true;
    }

    private static void ReportRecovery(string cause) =>
        AnalyticsSdk.Current.LogEvent("saved_data_recovered", new AnalyticsParameter("error_cause", cause));
}
