namespace Pawvale.Content.Sound.Synth;

/// <summary>A value over the life of a sound, whose progress runs from 0 to 1.</summary>
public delegate float Curve(float progress);

public static class Curves
{
    /// <summary>Passes through evenly spaced values; a single one is held.</summary>
    public static Curve Through(params float[] values) => progress =>
    {
        float place = progress * (values.Length - 1);
        int index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    };

    /// <summary>A pitch in hertz that slides through notes, such as "c4 g4 e4".</summary>
    public static Curve Glide(string notes) => Through([.. notes.Split(' ').Select(Notes.Hertz)]);

    /// <summary>Swings about the curve by a share of its value. A whole number of cycles ends where it began.</summary>
    public static Curve Wobble(this Curve curve, float depth, float cycles) =>
        progress => curve(progress) * (1 + depth * MathF.Sin(MathF.Tau * cycles * progress));
}
