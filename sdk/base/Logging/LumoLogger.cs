/*
 * Passes messages to the engine's log at the matching level. Line gives plain messages and
 * exceptions the form "tag: message (context)" and leaves out an absent tag or context; LogFormat
 * bypasses it.
 */
namespace Mellowbay;

/// <summary>The SDK's face of the engine's log. Every call is written, whatever <see cref="LogConfig"/> selects.</summary>
public static class LumoLogger
{
    private static LogConfig? logConfig;

    /// <summary>
    /// Loaded at first use and then kept; without the asset, the default record selects every kind.
    /// </summary>
    public static LogConfig LogConfig => logConfig ??= Resources.Load<LogConfig>("LogConfig") ?? new LogConfig();

    public static void Log(object? message, string? tag = null, object? context = null) =>
        Pawvale.Engine.Log.Info(Line(message, tag, context));

    public static void LogWarning(object? message, string? tag = null, object? context = null) =>
        Pawvale.Engine.Log.Warning(Line(message, tag, context));

    public static void LogError(object? message, string? tag = null, object? context = null) =>
        Pawvale.Engine.Log.Error(Line(message, tag, context));

    /// <summary>
    /// The exception's type serves as the tag, as in "ArgumentException: Bad value", and the full
    /// text with the stack trace goes along as a separate detail.
    /// </summary>
    public static void LogException(Exception exception, object? context = null) =>
        Pawvale.Engine.Log.Write(
            new(LogLevel.Exception, Line(exception.Message, exception.GetType().Name, context), exception.ToString()));

    /// <summary>
    /// The format follows string.Format, so literal braces must be doubled, and a placeholder
    /// without an argument throws.
    /// </summary>
    public static void LogFormat(LogLevel logType, string format, params object?[] args) =>
        Pawvale.Engine.Log.Write(new(logType, string.Format(format, args), ""));

    private static string Line(object? message, string? tag, object? context) =>
        $"{(string.IsNullOrEmpty(tag) ? "" : $"{tag}: ")}{message}{(context is null ? "" : $" ({context})")}";
}
