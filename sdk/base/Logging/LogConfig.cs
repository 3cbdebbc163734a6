namespace Mellowbay;

/// <summary>A settings asset that names the kinds of log line of interest; by default all of them.</summary>
public sealed record LogConfig
{
    public LogType SelectedlogType { get; init; } = (LogType)(-1);

    public bool IsLogTypeEnabled(LogType logType) => SelectedlogType.HasFlag(logType);
}
