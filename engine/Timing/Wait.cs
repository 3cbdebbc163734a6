namespace Pawvale.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Frame times are floats: sixty sixtieths of a second must count as a second.
    private const double Tolerance = 1e-5;

    private readonly double gameTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime, Func<bool>? condition) => (this.gameTime, this.condition) = (gameTime, condition);

    public static Wait Frame => default;

    /// <summary>Game time, counted from the yield; a wait can be kept and yielded again.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    internal bool IsOver(double gameTimePassed) => gameTimePassed + Tolerance >= gameTime && (condition?.Invoke() ?? true);
}
