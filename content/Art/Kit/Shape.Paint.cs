namespace Pawvale.Content.Art.Kit;

// Colour. Positions are those that the shape has at this point of the recipe.
public sealed partial class Shape
{
    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>A colour for each corner, blended across the triangles.</summary>
    public Shape Paint(Func<Vector3, Color> color) => Edited((part, _) =>
    {
        foreach (ref Corner corner in part.Corners)
            corner.Color = color(corner.Position);
    });

    /// <summary>Paints what lies in the zone, cutting triangles so that the edge is clean.</summary>
    public Shape Paint(Color color, Zone zone) => PaintPatches(zone.Borders, p => zone.Contains(p) ? color : null);

    /// <summary>A gradient from the shape's lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top) => Edited((part, _) =>
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (Corner corner in part.Corners)
            (low, high) = (MathF.Min(low, corner.Position.Y), MathF.Max(high, corner.Position.Y));
        foreach (ref Corner corner in part.Corners)
            corner.Color = Color.Lerp(bottom, top, Scalar.InverseLerp(low, high, corner.Position.Y));
    });

    /// <summary>Softly tints toward a colour: not at all at one point, fully at the other and beyond.</summary>
    public Shape Fade(Color color, (float X, float Y, float Z) from, (float X, float Y, float Z) to) => Edited((part, _) =>
    {
        foreach (ref Corner corner in part.Corners)
            corner.Color = Color.Lerp(corner.Color, color, Progress(corner.Position, from, to));
    });

    /// <summary>An even number of slices about y that take the colours in turn, like a beach ball or a parasol.</summary>
    public Shape Gores(int count, params Color[] colors) => PaintPatches(
        [.. Enumerable.Range(0, count / 2).Select(i => Zone.Wedge(360f * i / count, 0).Borders[0])],
        p => colors[(int)(Scalar.Repeat(MathF.Atan2(p.X, p.Z) / MathF.Tau, 1) * count) % colors.Length]);

    /// <summary>At 1 the colour shows as it is, in sun or shade: lamps, flames, the shine in an eye.</summary>
    public Shape Glow(float amount = 1) => Edited((part, _) =>
    {
        foreach (ref Corner corner in part.Corners)
            corner.Glow = amount;
    });

    /// <summary>At 1 the surface has no highlight: cloth, fur, sand, grass.</summary>
    public Shape Matte(float amount = 1) => Edited((part, _) =>
    {
        foreach (ref Corner corner in part.Corners)
            corner.Matte = amount;
    });

    /// <summary>Takes away what lies in the zone and leaves the hole open.</summary>
    public Shape Without(Zone zone) => SplitBy(zone.Borders).Edited((part, _) => part.Redraw((a, b, c) =>
    {
        if (!zone.Contains((a.Position + b.Position + c.Position) / 3))
            part.Draft.Add(a, b, c);
    }));

    /// <summary>
    /// What a copy of this level shape, moved by a level offset, would show beyond the shape's own edges: a band along each
    /// edge that faces the offset. The rest of such a copy would lie hidden, and a software renderer would fill it in vain.
    /// </summary>
    public Shape Fringe(Vector3 offset) => Edited((part, _) =>
    {
        Corner[] old = [.. part.Corners];
        part.Draft.Corners.RemoveRange(part.FirstCorner, old.Length);
        Dictionary<(Vector3, Vector3), int> uses = [];
        for (int i = 0; i < old.Length; i++)
            uses[EdgeFrom(i)] = uses.GetValueOrDefault(EdgeFrom(i)) + 1;

        for (int i = 0; i < old.Length; i++)
        {
            if (uses[EdgeFrom(i)] > 1)
                continue;
            Corner a = old[i], b = old[Next(i)];
            Vector3 outward = Vector3.Cross(b.Position - a.Position, Vector3.Up);
            if (Vector3.Dot(outward, old[Next(Next(i))].Position - a.Position) > 0)
                outward = -outward;
            if (Vector3.Dot(outward, offset) <= 0)
                continue;
            Corner movedA = a with { Position = a.Position + offset }, movedB = b with { Position = b.Position + offset };
            part.Draft.Add(a, b, movedB);
            part.Draft.Add(a, movedB, movedA);
        }

        static int Next(int i) => i % 3 == 2 ? i - 2 : i + 1;

        // An edge that two triangles share lies inside the shape.
        (Vector3, Vector3) EdgeFrom(int i)
        {
            Vector3 a = old[i].Position, b = old[Next(i)].Position;
            return (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) < 0 ? (a, b) : (b, a);
        }
    });

    /// <summary>Adds the back of every triangle, for an open shape that is seen from both sides.</summary>
    public Shape TwoSided() => Edited((part, _) => part.Redraw((a, b, c) =>
    {
        part.Draft.Add(a, b, c);
        part.Draft.Add(a with { Normal = -a.Normal }, b with { Normal = -b.Normal }, c with { Normal = -c.Normal });
    }));

    /// <summary>Lights every triangle as the flat thing it is.</summary>
    public Shape Faceted() => Edited((part, _) => part.Redraw((a, b, c) =>
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
        normal *= Vector3.Dot(normal, a.Normal + b.Normal + c.Normal) < 0 ? -1 : 1;
        part.Draft.Add(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
    }));

    /// <summary>Makes each facet of a painted rock or crystal a little lighter or darker than its neighbours.</summary>
    public Shape Glinting(float amount = 0.15f) => Edited((part, _) =>
    {
        foreach (ref Corner corner in part.Corners)
        {
            float change = amount * MathF.Sin(Vector3.Dot(corner.Normal, new(17, 29, 43)));
            corner.Color = change > 0 ? corner.Color.Lighter(change) : corner.Color.Darker(-change);
        }
    });

    private static float Progress(Vector3 point, (float X, float Y, float Z) from, (float X, float Y, float Z) to)
    {
        Vector3 start = new(from.X, from.Y, from.Z), way = new Vector3(to.X, to.Y, to.Z) - start;
        return Scalar.SmoothStep(0, way.LengthSquared(), Vector3.Dot(point - start, way));
    }

    private Shape SplitBy(Func<Vector3, float>[] borders) => Edited((part, _) => Array.ForEach(borders, part.Split));

    private Shape PaintPatches(Func<Vector3, float>[] cuts, Func<Vector3, Color?> colorAt) => SplitBy(cuts).Edited((part, _) =>
    {
        Span<Corner> corners = part.Corners;
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (colorAt((corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3) is { } color)
                corners[i].Color = corners[i + 1].Color = corners[i + 2].Color = color;
        }
    });
}
