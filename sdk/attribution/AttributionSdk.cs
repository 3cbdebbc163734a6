namespace Mellowbay;

/// <summary>What one ad earned. Details that a network does not know stay null.</summary>
public sealed record AdRevenue(string? Platform, string? Currency, double Revenue)
{
    public string? AdUnitId { get; init; }
    public string? AdUnitName { get; init; }
    public string? ImpressionId { get; init; }
    public string? NetworkName { get; init; }
    public string? PlacementName { get; init; }
    public string? AdType { get; init; }
}

/// <summary>The scene component of the mobile attribution SDK, with all that the wrapper asks of it.</summary>
public abstract class AttributionSdk : SdkService<AttributionSdk>
{
    public abstract bool IsAllTrackingStopped { get; }

    /// <summary>Whether it holds both a key and a secret. Neither can be read back.</summary>
    public abstract bool HasCredentials { get; }

    public abstract void SetSessionTimeout(int seconds);
    public abstract void StopAllTracking();
    public abstract void ResumeAllTracking();
    public abstract void SetCredentials(string key, string secret);
    public abstract void SetGlobalProperty(string name, string value, bool overrideExisting);
    public abstract void LimitDataSharing(bool limited);
    public abstract void TrackUnder13();
    public abstract void Start();
    public abstract void SendEvent(string name, params (string Name, string Value)[] attributes);
    public abstract void SendAdRevenue(AdRevenue revenue);
}
