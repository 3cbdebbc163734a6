namespace Pawvale.Content.Art.Kit;

// The shapes made from a contour. They lie in the xy plane and face +z.
public static partial class Shapes
{
    /// <summary>Centred on the origin, with every edge rounded to a radius.</summary>
    public static Shape Box(float width, float height, float depth, float round = 0) =>
        Slab(Contour.Rectangle(width, height, round), depth, round);

    /// <summary>Cut out like a biscuit, with flat faces. Keep the edge's rounding below that of the contour's corners.</summary>
    public static Shape Slab(Contour contour, float thickness, float round = 0) => Shape.Drawn((draft, tolerance) =>
    {
        List<Knot> knots = contour.Trace(tolerance);
        float half = thickness / 2;
        Vector4[] section = [new(-thickness, -half, 0, 0), new(0, -half, 0, 0), new(0, half, 0, 0), new(-thickness, half, 0, 0)];
        Corner[][] rings = [.. Curves.Cornered(section, closed: false, round, tolerance)[1..^1]
            .Select(edge => knots.Select(knot => new Corner(
                new(knot.Flat + knot.Outward * edge.Point.X, edge.Point.Y),
                new(knot.Outward * edge.Outward.X, edge.Outward.Y))).ToArray())];
        draft.Loft(rings);
        draft.Fill(rings[0]);
        draft.Fill(rings[^1]);
    });

    /// <summary>Stuffed like a cushion. The whole contour must be in sight of its middle, as a star's or a leaf's is.</summary>
    public static Shape Puff(Contour contour, float thickness) => Shape.Drawn((draft, tolerance) =>
    {
        List<Knot> knots = contour.Trace(tolerance * 0.7f);
        Vector2 middle = knots.Aggregate(Vector2.Zero, (sum, knot) => sum + knot.Flat) / knots.Count;
        float half = thickness / 2, reach = knots.Average(knot => Vector2.Distance(knot.Flat, middle));
        int steps = Math.Max(1, (int)MathF.Round(Curves.Sides(MathF.Sqrt(half * reach), tolerance) / 4.5f));
        draft.Loft(Enumerable.Range(-steps, 2 * steps + 1).Select(step =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI / 2 * step / steps);
            return knots.Select(knot => new Corner(
                new(middle + (knot.Flat - middle) * cos, half * sin),
                new Vector3(knot.Outward * cos / reach, sin / half).Normalized)).ToArray();
        }));
    });

    /// <summary>One-sided and without thickness: a sticker, made to be put <see cref="Shape.On"/> a body.</summary>
    public static Shape Flat(Contour contour) => Shape.Drawn((draft, tolerance) =>
        draft.Fill(contour.Trace(tolerance / 3).Select(knot => new Corner(new(knot.Flat, 0), Vector3.Forward))));

    public static Shape Dot(float radius) => Flat(Contour.Circle(radius));

    /// <summary>A flat pen line through the points, thinner toward its ends: a smile, a brow, a whisker, a seam.</summary>
    public static Shape Stroke(float width, params (float X, float Y)[] points) => Shape.Drawn((draft, tolerance) =>
    {
        Vector4[] path = [.. points.Select(point => new Vector4(point.X, point.Y, 0, 0))];
        List<Knot> knots = Curves.Through(path, 2 * path[0] - path[1], 2 * path[^1] - path[^2], tolerance / 4, fewestSteps: 2);
        Corner Edge(int i, float side) => new(
            new(knots[i].Flat + knots[i].Outward * side * width * (i == 0 || i == knots.Count - 1 ? 0.36f : 0.5f), 0),
                Vector3.Forward);
        Corner Tip(int i, float way) =>
            new((knots[i].Point + knots[i].Tangent * way * width * 0.35f).AsVector3(), Vector3.Forward);

        draft.Add(Tip(0, -1), Edge(0, 1), Edge(0, -1));
        for (int i = 1; i < knots.Count; i++)
        {
            draft.Add(Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1));
            draft.Add(Edge(i - 1, -1), Edge(i, 1), Edge(i, -1));
        }
        draft.Add(Tip(knots.Count - 1, 1), Edge(knots.Count - 1, -1), Edge(knots.Count - 1, 1));
    });
}
