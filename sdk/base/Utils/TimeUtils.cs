namespace Mellowbay;

/// <summary>The real frame time, never zero and capped, so that a stall does not run the SDK's timers out.</summary>
public static class TimeUtils
{
    public const float DEFAULT_UNSCALED_DELTA_TIME_CAP = 5;

    public static float capped_unscaled_delta_time => CappedAt(Time.MaximumDelta);

    /// <summary>Capped by the configuration.</summary>
    public static float unscaled_delta_time => GetUnscaledDeltaTime();

    public static float GetUnscaledDeltaTime() =>
        CappedAt(AppConfig.settings?.unscaled_delta_time_cap ?? DEFAULT_UNSCALED_DELTA_TIME_CAP);

    private static float CappedAt(float cap) => MathF.Max(MathF.Min(Time.UnscaledDelta, cap), float.Epsilon);
}
