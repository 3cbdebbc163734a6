namespace Pawvale.Content.Art.Kit;

/// <summary>
/// A moment of a clip, from 0 to 1, and the curves that poses are timed with. Whole counts loop without a seam.
/// </summary>
public readonly record struct Beat(float Time, float Seconds)
{
    /// <summary>Swings between -1 and 1, starting at 0. The lag is a share of one swing: what trails, lags.</summary>
    public float Wave(int count = 1, float lag = 0) => MathF.Sin(MathF.Tau * (Time * count - lag));

    /// <summary>Eases from 0 to 1 and back: a breath.</summary>
    public float Swell(int count = 1, float lag = 0) => 0.5f + 0.5f * Wave(count, lag + 0.25f);

    /// <summary>Arcs from 0 to 1 and back, and bounces off the 0: a hop.</summary>
    public float Hop(int count = 1, float lag = 0) => MathF.Abs(MathF.Sin(MathF.PI * (Time * count - lag)));

    /// <summary>Degrees of a steady spin.</summary>
    public float Spin(int turns = 1) => 360 * turns * Time;

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public float Ramp(float from, float to) => Scalar.SmoothStep(from, to, Time);

    /// <summary>1 between two moments and 0 outside, easing in and out within them.</summary>
    public float During(float from, float to, float ease = 0.1f) => Ramp(from, from + ease) - Ramp(to - ease, to);

    /// <summary>
    /// How far the eyes are shut for a blink at this moment; it takes a fifth of a second in a clip of any length.
    /// </summary>
    public float Blink(float at) => 1 - Scalar.SmoothStep(0.025f, 0.11f, MathF.Abs(Time - at) * Seconds);

    /// <summary>Eases from key pose to key pose.</summary>
    public Pose Keys(params (float At, Pose Pose)[] keys)
    {
        Pose pose = keys[0].Pose;
        for (int i = 1; i < keys.Length && Time > keys[i - 1].At; i++)
            pose = Pose.Mix(keys[i - 1].Pose, keys[i].Pose, Ramp(keys[i - 1].At, keys[i].At));
        return pose;
    }
}
