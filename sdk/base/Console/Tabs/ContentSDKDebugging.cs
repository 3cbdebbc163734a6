namespace Mellowbay.Utils.Debug.Console;

/// <summary>A line of the SDK log, with the local time at which it was written.</summary>
public sealed record SDKLog(SDKDebug.ServiceName service_name, string message, DateTime date);

/// <summary>The tab of the services' debug switches. It also keeps their lines until the SDK log's view fetches them.</summary>
public sealed class ContentSDKDebugging : Component
{
    private static ContentSDKDebugging? instance;

    /// <summary>Newest first.</summary>
    public static List<SDKLog> logQueue { get; } = [];

    /// <summary>In the order of their registration.</summary>
    public static List<SDKDebug.ServiceName> activated_debug_services { get; } = [];

    public required Template<SDKDebuggingEntry> TemplateEntry { get; init; }
    public required Transform TList { get; init; }

    public static void InitDebugService(SDKDebug.ServiceName service)
    {
        instance?.InitDebugEntry(service);
        activated_debug_services.Add(service);
    }

    public void Init()
    {
        if (instance is not null)
        {
            DestroyNow();
            return;
        }

        instance = this;
        activated_debug_services.ForEach(InitDebugEntry);
    }

    public void InitDebugEntry(SDKDebug.ServiceName service) => TemplateEntry.Spawn(TList).Init((int)service);
}
