using System.Runtime.InteropServices;

namespace Pawvale.Content.Art.Kit;

/// <summary>
/// Loose triangles, three corners each, and the joints that they follow. Winding is settled last, by the normals.
/// </summary>
internal sealed class Draft
{
    private int pieces;

    public List<Corner> Corners { get; } = [];
    public List<Joint> Joints { get; } = [];

    /// <summary>Set when only the skeleton is wanted, which takes next to no time.</summary>
    public bool JointsOnly { get; init; }

    public Bounds Bounds =>
        Corners.Aggregate(new Bounds(Corners[0].Position, Corners[0].Position), (box, corner) => box.Including(corner.Position));

    public DraftPart BeginPart() => new(this, Corners.Count, Joints.Count);

    /// <summary>
    /// Draws one of the simple pieces that shapes are made of. Its corners know it, unless a piece within drew them.
    /// </summary>
    public void Piece(Action draw)
    {
        int first = Corners.Count, piece = ++pieces;
        draw();
        foreach (ref Corner corner in CollectionsMarshal.AsSpan(Corners)[first..])
        {
            if (corner.Piece == 0)
                corner.Piece = piece;
        }
    }

    /// <summary>Drops a triangle without area, so that poles and sharp edges need no cases of their own.</summary>
    public void Add(in Corner a, in Corner b, in Corner c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > 1e-13f)
            Corners.AddRange(a, b, c);
    }

    /// <summary>Covers a run of closed rings with a skin. Neighbours may differ in their number of corners.</summary>
    public void Loft(IEnumerable<Corner[]> rings)
    {
        Corner[]? previous = null;
        foreach (Corner[] ring in rings)
        {
            if (previous is not null)
                Stitch(previous, ring);
            previous = ring;
        }
    }

    /// <summary>Fills a counter-clockwise ring that lies in a plane of one z, by clipping ears.</summary>
    public void Fill(IEnumerable<Corner> ring)
    {
        List<Corner> left = [.. ring];
        while (left.Count > 2)
        {
            // The shortest cut first keeps the triangles plump.
            int ear = Enumerable.Range(0, left.Count)
                .OrderBy(i => Vector3.DistanceSquared(At(i - 1).Position, At(i + 1).Position))
                .FirstOrDefault(IsEar);
            Add(At(ear - 1), At(ear), At(ear + 1));
            left.RemoveAt(ear);
        }

        Corner At(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            Vector2 a = At(i - 1).Position.XY, b = At(i).Position.XY, c = At(i + 1).Position.XY;
            return !IsLeft(b, a, c) && !left.Select(other => other.Position.XY)
                .Any(p => IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
        }

        static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 1e-9f;
    }

    private void Stitch(Corner[] lower, Corner[] upper)
    {
        for (int i = 0, j = 0; i < lower.Length || j < upper.Length;)
        {
            Corner a = lower[i % lower.Length], b = upper[j % upper.Length];
            int lead = (2 * i + 1) * upper.Length - (2 * j + 1) * lower.Length;

            // Ties break the other way in the second half, which keeps left and right mirror images.
            if (lead < 0 || (lead == 0 && 2 * i < lower.Length))
                Add(a, b, lower[++i % lower.Length]);
            else
                Add(a, b, upper[++j % upper.Length]);
        }
    }
}

/// <summary>All that was added to a draft since some moment.</summary>
internal readonly record struct DraftPart(Draft Draft, int FirstCorner, int FirstJoint)
{
    public Span<Corner> Corners => CollectionsMarshal.AsSpan(Draft.Corners)[FirstCorner..];
    public Span<Joint> Joints => CollectionsMarshal.AsSpan(Draft.Joints)[FirstJoint..];

    /// <summary>Replaces each triangle by whatever the action adds to the draft for it.</summary>
    public void Redraw(Action<Corner, Corner, Corner> triangle)
    {
        Corner[] old = [.. Corners];
        Draft.Corners.RemoveRange(FirstCorner, old.Length);
        for (int i = 0; i < old.Length; i += 3)
            triangle(old[i], old[i + 1], old[i + 2]);
    }

    /// <summary>Cuts the triangles along the line where the field is zero.</summary>
    public void Split(Func<Vector3, float> field)
    {
        Draft draft = Draft;
        Redraw((a, b, c) =>
        {
            bool inA = field(a.Position) < 0, inB = field(b.Position) < 0, inC = field(c.Position) < 0;
            if (inA == inB && inB == inC)
            {
                draft.Add(a, b, c);
                return;
            }

            (Corner lone, Corner p, Corner q) = inB == inC ? (a, b, c) : inA == inC ? (b, c, a) : (c, a, b);
            Corner toP = Crossing(lone, p, field), toQ = Crossing(lone, q, field);
            draft.Add(lone, toP, toQ);
            draft.Add(toP, p, q);
            draft.Add(toP, q, toQ);
        });
    }

    /// <summary>Halves every edge whose middle the mapping would put farther than the tolerance from between its ends.</summary>
    public void Refine(Func<Vector3, Vector3> map, float tolerance)
    {
        const int DeepestSplit = 8;
        Draft draft = Draft;
        Dictionary<Vector3, Vector3> known = [];
        Redraw((a, b, c) => Divide(a, b, c, 0));

        Vector3 Mapped(Vector3 point) => known.TryGetValue(point, out Vector3 mapped) ? mapped : known[point] = map(point);

        float LengthIfBent(Vector3 from, Vector3 to) =>
            Vector3.Distance(Mapped((from + to) / 2), (Mapped(from) + Mapped(to)) / 2) > tolerance
                ? Vector3.Distance(from, to)
                : 0;

        void Divide(Corner a, Corner b, Corner c, int depth)
        {
            float ab = LengthIfBent(a.Position, b.Position), bc = LengthIfBent(b.Position, c.Position);
            float ca = LengthIfBent(c.Position, a.Position);
            if (ab + bc + ca == 0 || depth == DeepestSplit)
            {
                draft.Add(a, b, c);
                return;
            }

            (a, b, c) = ab >= bc && ab >= ca ? (a, b, c) : bc >= ca ? (b, c, a) : (c, a, b);
            Corner middle = Corner.Lerp(a, b, 0.5f) with { Position = (a.Position + b.Position) / 2 };
            Divide(a, middle, c, depth + 1);
            Divide(middle, b, c, depth + 1);
        }
    }

    private static Corner Crossing(Corner inside, Corner outside, Func<Vector3, float> field)
    {
        // Always searched from the inside, so both triangles of an edge find the very same point.
        if (field(inside.Position) >= 0)
            (inside, outside) = (outside, inside);
        float t = 0.5f;
        for (float step = 0.25f; step > 0.001f; step /= 2)
            t += field(Vector3.Lerp(inside.Position, outside.Position, t)) < 0 ? step : -step;
        return t < 0.003f ? inside : t > 0.997f ? outside : Corner.Lerp(inside, outside, t);
    }
}
