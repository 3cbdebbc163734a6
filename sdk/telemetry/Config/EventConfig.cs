using System.Globalization;
using System.Text.Json.Serialization;

namespace Mellowbay.LumoPulsePackage;

public sealed record KeyValue(string? k, string? v);

/// <summary>The settings of one event name, and how much of its allowance this run has used.</summary>
public sealed class EventConfig
{
    private const int NotCounted = -1;

    private readonly Queue<float> lastEvents = new();
    private int leftEvents = NotCounted;
    private bool eventThrottlingEnabled;
    private bool eventThrottlingReached;
    private double eventThrottlingWindow;
    private int eventThrottlingThreshold;

    /// <summary>The event's name.</summary>
    public string ev { get; init; } = "";

    /// <summary>Enabled; the throttle clears it.</summary>
    [JsonInclude] public bool en { get; private set; }

    /// <summary>The most sends in a run; negative means unlimited.</summary>
    public int mts { get; init; }

    /// <summary>The most parameters; negative means unlimited.</summary>
    public int mp { get; init; }

    /// <summary>The share of users, from 0 to 1, who send the event.</summary>
    public double p { get; init; }

    /// <summary>Further settings, by name.</summary>
    public List<KeyValue>? pr { get; init; }

    public string? GetString(string key, string? fallback = null)
    {
        for (int i = 0; i < pr?.Count; i++)
        {
            if (pr[i].k == key)
                return pr[i].v;
        }
        return fallback;
    }

    public int GetInt(string key, int fallback) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int number) ? number : fallback;

    public float GetFloat(string key, float fallback) =>
        GetString(key) is { } text ? MathUtils.ParseFloat(text, fallback) : fallback;

    public bool GetBool(string key) => GetString(key)?.ToLowerInvariant() is "true" or "t" or "1";

    public void SetThrottlingParameters(double window, int threshold) =>
        (eventThrottlingEnabled, eventThrottlingWindow, eventThrottlingThreshold) = (true, window, threshold);

    /// <param name="percentage">The user's sampling number.</param>
    public bool CanSend(double percentage, out SendResult reason)
    {
        reason = eventThrottlingReached ? SendResult.FailedThrottleLimitsReached
            : !en ? SendResult.FailedEventDisabled
            : !CheckPercentage(percentage) ? SendResult.FailedEventPercentage
            : !CheckEventTrackCount() ? SendResult.FailedEventTrackLimitsReached
            : SendResult.Success;
        return reason == SendResult.Success;
    }

    public bool CheckPercentage(double percentage) => percentage <= p;

    public bool CheckEventTrackCount()
    {
        if (mts >= 0 && leftEvents == NotCounted)
            leftEvents = mts;
        return mts < 0 || leftEvents > 0;
    }

    /// <summary>Counts a record that the gate has accepted.</summary>
    public void UpdateStats(LumoPulseEvent record)
    {
        if (mts >= 0)
            leftEvents--;
        if (eventThrottlingEnabled)
            UpdateThrottling(record);
    }

    /// <summary>The record that brings the ban about is still sent.</summary>
    public void UpdateThrottling(LumoPulseEvent record)
    {
        lastEvents.Enqueue(record.realtimeSinceStartup);
        while (lastEvents.TryPeek(out float oldest) && oldest + eventThrottlingWindow < LumoPulseWrapper.RealtimeSinceStartup)
            lastEvents.Dequeue();
        if (lastEvents.Count < eventThrottlingThreshold)
            return;

        (en, eventThrottlingReached) = (false, true);
        SDKDebug.Log(
            SDKDebug.ServiceName.LumoPulse,
            $"EventConfig::UpdateThrottling(LumoPulseEvent) - {record.eventName} is banned for this session!");
    }
}
