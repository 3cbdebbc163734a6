using static Mellowbay.LumoPulsePackage.LumoPulseWrapper;

namespace Mellowbay.LumoPulsePackage;

public static partial class DefaultEvents
{
    private const int LongestNumber = 12;

    /// <summary>An event of the game's own. Values that are too long are cut, and the callback is told so.</summary>
    public static void TrackCustomEvent(
        string? eventName, string? category, string? action, string? label, double? value, Action<SendResult>? onResult)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            LumoLogger.LogError($"LumoPulseWrapper::TrackCustomEvent() - {eventName}, Name is null or empty ...");
            return;
        }

        string number = value?.ToString(DOUBLE_FORMAT_TEXT) ?? "";
        EventParameters parameters = [];
        bool whole = Fit(eventName, "value", ref number, LongestNumber);
        whole &= AddEventParameter(parameters, eventName, "c", category);
        whole &= AddEventParameter(parameters, eventName, "a", action);
        whole &= AddEventParameter(parameters, eventName, "l", label);
        whole &= AddEventParameter(parameters, eventName, "v", number);
        TryTrackEvent(eventName, parameters.Count > 0 ? parameters : null, EventType.customEvent, onResult, trimmed: !whole);
    }

    /// <summary>False when the value had to be cut. An empty one is not added.</summary>
    private static bool AddEventParameter(EventParameters parameters, string eventName, string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return true;

        bool whole = Fit(eventName, key, ref value, EVENT_FIELDS_LENGTH_LIMIT);
        parameters.Add(key, value);
        return whole;
    }

    private static bool Fit(string eventName, string key, ref string value, int limit)
    {
        if (value.Length <= limit)
            return true;

        LumoLogger.LogWarning(
            $"LumoPulseWrapper::AddEventParameter - {eventName}, Name '{key}' exceeds {limit} characters. Trimming...");

        // Half an emoji is no text, and strict readers refuse the whole batch for it.
        value = value[..(char.IsSurrogatePair(value, limit - 1) ? limit - 1 : limit)];
        return false;
    }
}
