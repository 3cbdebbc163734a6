namespace Mellowbay;

/// <summary>Tells the publisher's service of saved-data files that could not be read. Any thread may report.</summary>
internal static class SavedDataErrors
{
    private const int ERROR_LIMIT = 5;

    private static int error_counter;

    public static void ResetCounter() => error_counter = 0;

    public static void Report(string message)
    {
        SendError(message);
        LumoLogger.Log(message);
    }

    private static void SendError(string message)
    {
        if (Interlocked.Increment(ref error_counter) > ERROR_LIMIT)
            return;

        _ = Http.Get(Http.Address(SdkSettings.Current.ApiUrl,
            $"/v3/insert/temp_event?title=test&bundle_id={SystemUtils.GetBundleID()}"
            + $"&param1=saved_data_error_v2&param2=error_message&event_data={Uri.EscapeDataString(message)}"));
    }
}
