using System.Reflection;
using Mellowbay.Cryptography;

namespace Mellowbay;

/// <summary>What an app tells the SDK about its build. A service without an address counts as unreachable.</summary>
public sealed record SdkSettings
{
    /// <summary>The app sets this before its first scene.</summary>
    public static SdkSettings Current { get; set; } = new();

    public string ConfigUrl1 { get; init; } = "";
    public string ConfigUrl2 { get; init; } = "";

    /// <summary>The base address for error reports and snapshots.</summary>
    public string ApiUrl { get; init; } = "";

    /// <summary>The base address of the telemetry configuration service.</summary>
    public string TelemetryUrl { get; init; } = "";

    /// <summary>The SHA-512 digest of the console's pass phrase, in lower-case hexadecimal.</summary>
    public string ConsoleKey { get; init; } = "";

    public PrivacyPolicyPages PrivacyPolicies { get; init; } = new();
    public AESSecrets ValueStoreSecrets { get; init; } = new();

    /// <summary>The SDK packages in the build, where version providers and self-tests are looked for.</summary>
    public IReadOnlyList<Assembly> Packages { get; init; } = [];
}
