namespace Mellowbay.Tools;

/// <summary>The names and records that the SDK shares with the tools library.</summary>
public static class Utils
{
    public const string ANDROID_NATIVE_BRIDGE_CLASS = "com.mellowbay.tools.engine.EngineBridge";
    public const string ENGINE_ACTIVITY_CLASS = Native.PlayerClass;

    public static NativeObject? CurrentActivity => Native.Class(ENGINE_ACTIVITY_CLASS).Get<NativeObject>("currentActivity");

    public static LumoToolsEventData ParseEventJson(string json) => Json.Read<LumoToolsEventData>(json);

    public sealed record LumoToolsEventData(string? key = null, string? value = null);

    /// <summary>The library's answer to an asynchronous store operation; key and value are encrypted.</summary>
    public sealed record LumoToolsAsyncData(string? operation = null, string? key = null, string? value = null)
    {
        public const string EVENT_GET = "get";
        public const string EVENT_SET = "set";
        public const string EVENT_REMOVE = "remove";
        public const string EVENT_FILE_SET = "file_set";
        public const string EVENT_FILE_GET = "file_get";
        public const string EVENT_FILE_REMOVE = "file_remove";
    }
}
