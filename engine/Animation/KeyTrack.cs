namespace Pawvale.Engine;

/// <summary>A smooth curve through keys at times from 0 to 1, which never swings beyond them.</summary>
internal sealed class KeyTrack(bool loops)
{
    private readonly SortedList<float, Vector3> authored = [];
    private Key[]? curve;

    /// <summary>
    /// Has the runtime compile the making and sampling of a curve, on any thread. Their generic code over the curve's own
    /// types can't be compiled ahead, and took a fiftieth of a second in the first pose of the first scene.
    /// </summary>
    public static void Prepare()
    {
        var track = new KeyTrack(loops: true);
        track.Set(0, Vector3.Zero);
        track.Set(0.5f, Vector3.One);
        track.Sample(0.25f);
    }

    public void Set(float time, Vector3 value)
    {
        authored[time] = value;
        curve = null;
    }

    public Vector3 Sample(float time)
    {
        Key[] keys = curve ??= Smooth();
        if (loops && time < keys[0].Time)
            time += 1;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static Vector3 Between(in Key from, in Key to, float time)
    {
        float span = to.Time - from.Time;
        return Vector3.Hermite(from.Value, from.Slope * span, to.Value, to.Slope * span, (time - from.Time) / span);
    }

    /// <summary>Flat where the motion turns round, and never so steep that the curve overshoots.</summary>
    private static float SlopeThrough(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    private Key[] Smooth()
    {
        List<Key> keys = [.. authored.Select(pair => new Key(pair.Key, pair.Value, default))];
        if (loops && keys[^1].Time < keys[0].Time + 1)
            keys.Add(keys[0] with { Time = keys[0].Time + 1 });

        Vector3[] slopes = [.. keys.Zip(keys.Skip(1), (from, to) => (to.Value - from.Value) / (to.Time - from.Time))];
        return [.. keys.Select((key, i) => key with { Slope = SlopeAt(i) })];

        Vector3 SlopeAt(int i)
        {
            if (!loops && (i == 0 || i == slopes.Length))
                return Vector3.Zero;

            Vector3 before = slopes[(i + slopes.Length - 1) % slopes.Length];
            Vector3 after = slopes[i % slopes.Length];
            return new(SlopeThrough(before.X, after.X), SlopeThrough(before.Y, after.Y), SlopeThrough(before.Z, after.Z));
        }
    }

    private readonly record struct Key(float Time, Vector3 Value, Vector3 Slope);
}
