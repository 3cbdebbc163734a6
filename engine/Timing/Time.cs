namespace Pawvale.Engine;

/// <summary>The engine's clock, in seconds. It moves once a frame and stands still while the app is paused.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The most game time one frame may cover; after a longer stall the game slows rather than leaps.</summary>
    public const float MaximumDelta = 1 / 3f;

    private static double unsimulated;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time since the last frame, neither scaled nor capped.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since launch.</summary>
    public static double Now { get; private set; }

    /// <summary>The real time that all frames since launch have covered.</summary>
    public static double Unscaled { get; private set; }

    /// <summary>Real time since launch: the one reading that runs on while the app is paused.</summary>
    public static double Real { get; internal set; }

    public static long FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Frames a second that the host aims at; 0 follows the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => Scalar.Clamp01((float)(unsimulated / PhysicsStep));

    internal static void Advance(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        Unscaled += seconds;
        Delta = MathF.Min(seconds, MaximumDelta) * Scale;
        Now += Delta;
        unsimulated += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsStep)
            return false;

        unsimulated -= PhysicsStep;
        return true;
    }
}
