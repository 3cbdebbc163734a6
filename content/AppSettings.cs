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

    // The address of each publishing account's privacy policy; empty means the packaged page.
    public string PrivacyUrlMellowbay { get; init; } = "";
    public string PrivacyUrlFennick { get; init; } = "";
    public string PrivacyUrlOrlanto { get; init; } = "";
    public string PrivacyUrlBrisklet { get; init; } = "";

    // The secrets that encrypt the device's value store, of 50, 16 and 50 characters; empty ones are drawn once per install.
    public string ValueStoreSalt { get; init; } = "";
    public string ValueStoreVector { get; init; } = "";
    public string ValueStorePassword { get; init; } = "";

    /// <summary>The link that launched the app.</summary>
    public string Link { get; init; } = "";

    /// <summary>The folder that the cloud stand-ins of several players share; empty means inside the data folder.</summary>
    public string CloudDir { get; init; } = "";

    /// <summary>The connection string of the online server, without user or password; set, it takes the folder's place.</summary>
    public string CloudDatabase { get; init; } = "";
}
