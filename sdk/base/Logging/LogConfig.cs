namespace Mellowbay;

[Flags]
public enum LogType { Info = 1, Warning = 2, Error = 4, Format = 8, Exception = 16 }

/// <summary>A settings asset that names the kinds of log line of interest; by default all of them.</summary>
public sealed record LogConfig
{
    public LogType SelectedlogType { get; init; } = (LogType)(-1);

    public bool IsLogTypeEnabled(LogType logType) => SelectedlogType.HasFlag(logType);
}
