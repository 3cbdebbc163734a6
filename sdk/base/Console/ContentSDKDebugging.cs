namespace Mellowbay.Utils.Debug.Console;

/// <summary>A line of the SDK log, with the local time at which it was written.</summary>
public sealed record SDKLog(SDKDebug.ServiceName service_name, string message, DateTime date);

/// <summary>The services that have a debug switch, and the lines that they have logged.</summary>
public sealed partial class ContentSDKDebugging : Component
{
    /// <summary>Newest first.</summary>
    public static List<SDKLog> logQueue { get; } = [];

    /// <summary>In the order of their registration.</summary>
    public static List<SDKDebug.ServiceName> activated_debug_services { get; } = [];

    public static void InitDebugService(SDKDebug.ServiceName service) => activated_debug_services.Add(service);
}
