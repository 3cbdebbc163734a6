namespace Pawvale.Content.Art.Kit;

// Rock and crystal. Their triangles don't depend on the tolerance: the facets are the look.
public static partial class Shapes
{
    /// <summary>A chiselled stone of about these radii, centred on the origin: about four triangles a facet.</summary>
    public static Shape Rock(float x, float y, float z, int seed = 0, int facets = 18) => Shape.Drawn((draft, _) =>
    {
        var random = new Random(seed);
        Plane[] cuts = [.. Scatter.OverSphere(facets, seed)
            .Select(normal => new Plane(normal, -0.82f - 0.14f * random.NextSingle()))];
        foreach (Plane facet in cuts)
        {
            Quaternion turn = Quaternion.Between(Vector3.Up, facet.Normal);
            List<Vector3> rim = [.. new Vector2[] { new(3, 3), new(-3, 3), new(-3, -3), new(3, -3) }
                .Select(corner => turn.Rotate(new(corner.X, -facet.D, corner.Y)))];
            foreach (Plane other in cuts.Where(other => other != facet))
                rim = Behind(other, rim);
            for (int i = 2; i < rim.Count; i++)
                draft.Add(new(rim[0], facet.Normal), new(rim[i - 1], facet.Normal), new(rim[i], facet.Normal));
        }
    }).Scaled(x, y, z);

    /// <summary>A pointed prism that stands on the origin.</summary>
    public static Shape Crystal(float radius, float height, int sides = 6) =>
        Gem(sides, (0, 0), (radius * 0.7f, 0), (radius, MathF.Max(height - radius * 1.3f, height * 0.55f)), (0, height));

    /// <summary>A form about y with a few flat sides, from the bottom up: a cut jewel, a pyramid, a nut.</summary>
    public static Shape Gem(int sides, params (float Radius, float Y)[] profile) => Shape.Drawn((draft, _) =>
    {
        for (int i = 1; i < profile.Length; i++)
        {
            (float rise, float inset) = (profile[i].Y - profile[i - 1].Y, profile[i - 1].Radius - profile[i].Radius);
            draft.Loft(profile[(i - 1)..(i + 1)].Select(point => Circle(sides, Vector3.Forward, Vector3.Right,
                outward => new(outward * point.Radius + Vector3.Up * point.Y, outward * rise + Vector3.Up * inset))));
        }
    }).Faceted();

    private static List<Vector3> Behind(Plane plane, List<Vector3> polygon)
    {
        List<Vector3> kept = [];
        foreach ((int i, Vector3 from) in polygon.Index())
        {
            Vector3 to = polygon[(i + 1) % polygon.Count];
            float here = Plane.DotCoordinate(plane, from), there = Plane.DotCoordinate(plane, to);
            if (here < 0)
                kept.Add(from);
            if (here < 0 != there < 0)
                kept.Add(Vector3.Lerp(from, to, here / (here - there)));
        }
        return kept;
    }
}
