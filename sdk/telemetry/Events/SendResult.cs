namespace Mellowbay.LumoPulsePackage;

public enum EventType { defaultEvent, customEvent }

/// <summary>What became of an event. The game's callbacks get it as a number.</summary>
public enum SendResult
{
    /// <summary>Handed to the network, which may still lose it.</summary>
    Success,

    /// <summary>The same, with some value cut to its limit.</summary>
    SuccessTrimmed,

    FailedSessionTooLong,
    FailedEventTypeDisabled,
    FailedEventConfigDoesNotExist,
    FailedEventDisabled,
    FailedEventPercentage,
    FailedEventTrackLimitsReached,
    FailedThrottleLimitsReached,
    FailedParameterCountExceeded,
}
