using Pawvale.Content.World;
using Pawvale.Utils;

namespace Pawvale.Content.Art.Islands;

/// <summary>An island's outlines as smooth curves, by bearing from its centre, and the rocks that lie off it.</summary>
internal sealed class Coast
{
    public const float SeaLevel = -1.9f;

    /// <summary>The sea keeps this far from a bridge's middle free of islets and boats.</summary>
    private const float Fairway = 9;

    private readonly float[] edge, shore;

    public Coast(IslandLayout island)
    {
        Island = island;
        (edge, shore) = (RadiiOf(island.Edge), RadiiOf(island.Shore));
        Waterline = new Outline(Enumerable.Range(0, 72).Select(i => At(5 * i, Shore(5 * i) + Strand(5 * i))));
        Moorings = FindMoorings();

        float[] RadiiOf(Outline outline) => [.. outline.Points.Select(point => Vector3.Distance(point, island.Centre))];
    }

    public IslandLayout Island { get; }
    public Outline Waterline { get; }

    /// <summary>Places in open water; those with a radius hold an islet, the others something that floats.</summary>
    public IReadOnlyList<(Vector3 Place, float Radius)> Moorings { get; }

    public float Edge(float bearing) => edge.RadiusAt(bearing);

    public float Shore(float bearing) => shore.RadiusAt(bearing);

    /// <summary>How far beyond the shore the water begins.</summary>
    public float Strand(float bearing) =>
        1.45f + 0.55f * MathF.Sin((5 * bearing + 100 * (int)Island.Area) * Scalar.DegreesToRadians);

    public Vector3 At(float bearing, float radius) => MathHelper.GetPosOnCircle(Island.Centre, radius, bearing);

    /// <summary>How far the point lies beyond the walkable edge, on the line from the centre; negative within.</summary>
    public float BeyondEdge(Vector3 point)
    {
        Vector2 way = (point - Island.Centre).XZ;
        return way.Length() - Edge(MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees);
    }

    /// <summary>The distance over water to the island or one of its islets; negative on land.</summary>
    public float DistanceFrom(Vector3 point) => Moorings.Where(islet => islet.Radius > 0)
        .Select(islet => Vector3.Distance(point, islet.Place) - islet.Radius).Append(-Waterline.Clearance(point)).Min();

    private List<(Vector3, float)> FindMoorings()
    {
        var random = new Random((int)Island.Area);
        (float west, float east) = ((Island.Entrance?.West.X + 7) ?? float.MinValue, (Island.Exit?.East.X - 7) ?? float.MaxValue);
        float[] fairways = [.. new[] { Island.Entrance, Island.Exit }.OfType<Bridge>().Select(bridge => bridge.West.Z)];
        List<(Vector3 Place, float Radius)> found = [];
        for (float bearing = 20; bearing < 350; bearing += 4)
        {
            float radius = found.Count % 2 == 0 ? 1.9f + 0.6f * random.NextSingle() : 0;
            Vector3 place = At(bearing, Shore(bearing) + 6 + 2.5f * random.NextSingle());
            if (place.X > west && place.X < east && -Waterline.Clearance(place) > radius + 2.2f
                && fairways.All(z => MathF.Abs(place.Z - z) > Fairway)
                    && found.All(other => Vector3.Distance(other.Place, place) > 10))
            {
                found.Add((place, radius));
            }
        }
        return found;
    }
}
