using System.Globalization;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A message of the app's log, with the scene and the local time at which it was captured.</summary>
public sealed record DebugLog(string logString, string stackTrace, LogLevel type)
{
    internal const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    public string sceneName { get; } = Scenes.ActiveName;
    public DateTime time { get; } = Clock.Now.DateTime;

    internal static string Stamp(DateTime moment) => moment.ToString(TimeFormat, CultureInfo.InvariantCulture);
}
