namespace Mellowbay.LumoPulsePackage;

/// <summary>What the telemetry service allows this app to send. Member names are those of its JSON.</summary>
public sealed record LumoPulseConfig
{
    public string? country { get; init; }

    /// <summary>Where events are posted.</summary>
    public string trackingEndpoint { get; init; } = "";

    public bool defaultEventsEnabled { get; init; }
    public bool customEventsEnabled { get; init; }

    /// <summary>Seconds after which nothing is sent any more.</summary>
    public double maxSessionLength { get; init; }

    public string value_schema { get; init; } = "";
    public int platformId { get; init; }

    /// <summary>The service's clock when it answered, in milliseconds: the base of every event's time.</summary>
    public long timestamp { get; init; }

    public bool eventThrottlingEnabled { get; init; }

    /// <summary>In seconds.</summary>
    public int eventThrottlingWindow { get; init; }

    /// <summary>So many sends of one event within the window ban it for the rest of the run.</summary>
    public int eventThrottlingThreshold { get; init; }

    public List<EventConfig>? defaultEvents { get; init; }
    public List<EventConfig>? customEvents { get; init; }

    public bool IsUsable() => defaultEvents is not null && trackingEndpoint != "";

    /// <summary>The default events, then the custom ones.</summary>
    public IEnumerable<EventConfig> AllEvents() => (defaultEvents ?? []).Concat(customEvents ?? []);

    public void UpdateEventThrottling()
    {
        if (!eventThrottlingEnabled)
            return;

        foreach (EventConfig settings in AllEvents())
            settings.SetThrottlingParameters(eventThrottlingWindow, eventThrottlingThreshold);
    }
}
