namespace Mellowbay;

/// <summary>The last candidate of a location: always loaded, never shown. It only notes that the networks had nothing.</summary>
public sealed class NoFillWrapper : AdService
{
    private const float EVENT_TIMEOUT = 10;
    private const float MAX_EVENTS_PER_SESSION = 10;

    private float nextEventAvailableAt;
    private float eventsPerSession;

    public NoFillWrapper() : base(SERVICE_NO_FILL) => state = STATE_ENABLED;

    public override bool ShowAd(AdData ad)
    {
        if (nextEventAvailableAt < Time.Unscaled && eventsPerSession < MAX_EVENTS_PER_SESSION)
        {
            LumoLogger.Log($"NoFillWrapper::ShowAd Tracking event No Fill for '{ad.ad_location?.keyword.getKeyword()}' location");
            nextEventAvailableAt = (float)Time.Unscaled + EVENT_TIMEOUT;
            eventsPerSession++;
        }
        return false;
    }
}
