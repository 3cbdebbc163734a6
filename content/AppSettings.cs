namespace Pawvale.Content;

/// <summary>What a player or tester can set from outside. With the defaults nothing leaves the machine.</summary>
public sealed record AppSettings
{
    /// <summary>Empty means the user's application-data folder.</summary>
    public string DataDir { get; init; } = "";

    public string WindowSize { get; init; } = "1280x720";

    /// <summary>The base address of the configuration service.</summary>
    public string ConfigUrl1 { get; init; } = "";

    /// <summary>The configuration service's second host.</summary>
    public string ConfigUrl2 { get; init; } = "";

    /// <summary>The base address for error reports and snapshots.</summary>
    public string ApiUrl { get; init; } = "";

    /// <summary>The base address of the telemetry configuration service.</summary>
    public string TelemetryUrl { get; init; } = "";

    /// <summary>The SHA-512 digest of the console's pass phrase; without one the console stays locked.</summary>
    public string ConsoleKey { get; init; } = "";

    /// <summary>The link that launched the app.</summary>
    public string Link { get; init; } = "";

    /// <summary>The folder that the cloud stand-ins of several players share; empty means inside the data folder.</summary>
    public string CloudDir { get; init; } = "";
}
