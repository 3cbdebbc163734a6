using Mellowbay;

namespace Pawvale.StandIns.Attribution;

/// <summary>
/// Stands in for the mobile attribution SDK: between its start and a stop, events go to a file. It has no service to sign in
/// to, so it does not even keep the key and the secret.
/// </summary>
public sealed class RecordingAttribution : AttributionSdk
{
    public const string FileName = "attribution.jsonl";

    private readonly Journal journal = new(FileName);
    private readonly OrderedDictionary<string, object?> setUp = [];
    private bool hasCredentials;
    private bool started;
    private bool stopped;

    public override bool IsAllTrackingStopped => stopped;
    public override bool HasCredentials => hasCredentials;

    public override void SetSessionTimeout(int seconds) => setUp["session_timeout"] = seconds;
    public override void StopAllTracking() => stopped = true;
    public override void ResumeAllTracking() => stopped = false;
    public override void SetCredentials(string key, string secret) => hasCredentials = key != "" && secret != "";
    public override void LimitDataSharing(bool limited) => setUp["limit_data_sharing"] = limited;
    public override void TrackUnder13() => setUp["under_13"] = true;

    public override void SetGlobalProperty(string name, string value, bool overrideExisting)
    {
        if (overrideExisting || !setUp.ContainsKey(name))
            setUp[name] = value;
    }

    public override void Start()
    {
        started = hasCredentials;
        Record("session", setUp);
    }

    public override void SendEvent(string name, params (string Name, string Value)[] attributes) =>
        Record(name, attributes.ToDictionary(attribute => attribute.Name, object? (attribute) => attribute.Value));

    public override void SendAdRevenue(AdRevenue revenue) => Record("ad_revenue", revenue);

    private void Record(string name, object values)
    {
        if (started && !stopped)
            journal.Add(name, values);
    }
}
