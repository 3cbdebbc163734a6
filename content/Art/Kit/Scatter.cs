namespace Pawvale.Content.Art.Kit;

/// <summary>Placements that look casual but are the same on every run.</summary>
public static class Scatter
{
    private const float GoldenAngle = 2.399963f;

    /// <summary>Directions spread evenly over all sides, from the top down, each nudged a little.</summary>
    public static Vector3[] OverSphere(int count, int seed = 0)
    {
        var random = new Random(seed);
        float nudge = 1.2f / MathF.Sqrt(count);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            float y = 1 - (2 * i + 1f) / count, level = MathF.Sqrt(1 - y * y), angle = GoldenAngle * i + seed;
            Vector3 wobble = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
            return (new Vector3(level * MathF.Sin(angle), y, level * MathF.Cos(angle)) + wobble * nudge).Normalized;
        })];
    }
}
