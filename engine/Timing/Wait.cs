namespace Pawvale.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Frame times are floats: sixty sixtieths of a second must count as a second.
    private const double Tolerance = 1e-5;

    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime, double realTime, Func<bool>? condition) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    public static Wait Frame => default;

    /// <summary>Game time, counted from the yield; a wait can be kept and yielded again.</summary>
    public static Wait Seconds(float seconds) => new(seconds, 0, null);

    /// <summary>Time that <see cref="Time.Scale"/> does not touch.</summary>
    public static Wait RealSeconds(float seconds) => new(0, seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(double gameTimePassed, double realTimePassed) =>
        gameTimePassed + Tolerance >= gameTime && realTimePassed + Tolerance >= realTime && (condition?.Invoke() ?? true);
}
