using System.Runtime.InteropServices;

namespace Pawvale.Content.Art.Kit;

/// <summary>
/// Finds the triangles that lie inside a closed piece of the same shape, such as the top of a head inside the body or the
/// root of a horn. No camera sees them, yet each costs as much to draw as one in sight.
/// </summary>
internal static class Buried
{
    /// <summary>The bone of a triangle whose corners follow no single bone.</summary>
    private const int Loose = -1;

    /// <param name="corners">Three for each triangle.</param>
    /// <param name="bone">The bone that a rigid corner follows: only what follows one bone keeps its place in every pose.</param>
    public static bool[] Find(List<Corner> corners, Func<Corner, int> bone)
    {
        ReadOnlySpan<Corner> all = CollectionsMarshal.AsSpan(corners);
        var buried = new bool[all.Length / 3];
        int[] bones = new int[buried.Length];
        for (int i = 0; i < bones.Length; i++)
            bones[i] = BoneOf(all.Slice(3 * i, 3), bone);
        Dictionary<int, Piece[]> piecesOn = Piece.ClosedOnes(all, bones).GroupBy(piece => piece.Bone)
            .ToDictionary(pieces => pieces.Key, pieces => pieces.ToArray());
        if (piecesOn.Count == 0)
            return buried;

        Span<Vector3> probes = stackalloc Vector3[7];
        for (int i = 0; i < buried.Length; i++)
        {
            if (!piecesOn.TryGetValue(bones[i], out Piece[]? pieces))
                continue;

            // A triangle is small beside the piece that holds it, so its corners, edges and middle tell where it lies.
            Vector3 a = all[3 * i].Position, b = all[3 * i + 1].Position, c = all[3 * i + 2].Position;
            var box = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            (probes[0], probes[1], probes[2], probes[3]) = ((a + b + c) / 3, a, b, c);
            (probes[4], probes[5], probes[6]) = ((a + b) / 2, (b + c) / 2, (c + a) / 2);
            foreach (Piece piece in pieces)
            {
                if (piece.Number != all[3 * i].Piece && piece.Encloses(box) && piece.HoldsAll(probes))
                {
                    buried[i] = true;
                    break;
                }
            }
        }
        return buried;
    }

    /// <summary>The one bone that all three corners follow rigidly, if there is one.</summary>
    private static int BoneOf(ReadOnlySpan<Corner> triangle, Func<Corner, int> bone)
    {
        if (!triangle[0].IsRigid || !triangle[1].IsRigid || !triangle[2].IsRigid)
            return Loose;
        int first = bone(triangle[0]);
        return bone(triangle[1]) == first && bone(triangle[2]) == first ? first : Loose;
    }

    /// <summary>A closed piece, with its triangles sorted into a grid across the x axis, along which rays are cast.</summary>
    private sealed class Piece
    {
        /// <summary>Rays start a hair off the point, or they would often graze the edges where lathed pieces line up.</summary>
        private static readonly Vector2 Nudge = new(1.37e-5f, 2.91e-5f);

        private readonly Bounds bounds;
        private readonly Vector3[] corners;
        private readonly int side;

        // Cell k holds the triangles listed from starts[k] to starts[k + 1].
        private readonly int[] starts, listed;

        private Piece(int number, int bone, Vector3[] corners, in Bounds bounds)
        {
            (Number, Bone, this.corners, this.bounds) = (number, bone, corners, bounds);
            side = Math.Max(1, (int)MathF.Sqrt(corners.Length / 3));
            starts = new int[side * side + 1];
            VisitCells((cell, _) => starts[cell + 1]++);
            for (int k = 0; k < side * side; k++)
                starts[k + 1] += starts[k];

            int[] filled = starts[..^1];
            listed = new int[starts[^1]];
            VisitCells((cell, triangle) => listed[filled[cell]++] = triangle);
        }

        public int Number { get; }
        public int Bone { get; }

        /// <summary>
        /// The pieces in which every edge belongs to two of the piece's triangles, and whose triangles all follow one bone.
        /// A piece's triangles lie together, in the order drawn.
        /// </summary>
        public static Piece[] ClosedOnes(ReadOnlySpan<Corner> all, int[] bones)
        {
            List<Piece> closed = [];
            for (int first = 0; first < bones.Length;)
            {
                int number = all[3 * first].Piece, end = first + 1;
                bool whole = number != 0 && bones[first] != Loose;
                for (; end < bones.Length && all[3 * end].Piece == number; end++)
                    whole &= bones[end] == bones[first];

                for (int i = 3 * first; i < 3 * end; i++)
                    whole &= all[i].Piece == number;
                if (whole && end - first >= 4)
                {
                    Vector3[] own = new Vector3[3 * (end - first)];
                    for (int i = 0; i < own.Length; i++)
                        own[i] = all[3 * first + i].Position;
                    if (IsClosed(own, out Bounds bounds))
                        closed.Add(new Piece(number, bones[first], own, bounds));
                }
                first = end;
            }

            // A piece that was drawn in two runs, around a piece of its own, is not whole in either.
            return [.. closed.Where(piece => closed.Count(other => other.Number == piece.Number) == 1)];
        }

        public bool Encloses(in Bounds box) =>
            Vector3.LessThanAll(bounds.Min, box.Min) && Vector3.LessThanAll(box.Max, bounds.Max);

        public bool HoldsAll(ReadOnlySpan<Vector3> points)
        {
            foreach (Vector3 point in points)
            {
                if (!Holds(point))
                    return false;
            }
            return true;
        }

        /// <summary>Whether each edge, by the places of its ends, belongs to exactly two triangles.</summary>
        private static bool IsClosed(Vector3[] corners, out Bounds bounds)
        {
            bounds = new(corners[0], corners[0]);
            var keys = new ulong[corners.Length];
            var edges = new int[corners.Length];
            for (int i = 0; i < corners.Length; i++)
            {
                bounds = bounds.Including(corners[i]);
                (ulong p, ulong q) = (Hash(corners[i]), Hash(corners[Next(i)]));
                (keys[i], edges[i]) = (Math.Min(p, q) * 0x9E3779B97F4A7C15 ^ Math.Max(p, q), i);
            }
            Array.Sort(keys, edges);
            for (int i = 0; i < keys.Length; i += 2)
            {
                bool paired = i + 1 < keys.Length && keys[i] == keys[i + 1] && SameEdge(edges[i], edges[i + 1]);
                if (!paired || (i + 2 < keys.Length && keys[i + 2] == keys[i]))
                    return false;
            }
            return true;

            bool SameEdge(int i, int j) => (corners[i] == corners[j] && corners[Next(i)] == corners[Next(j)])
                || (corners[i] == corners[Next(j)] && corners[Next(i)] == corners[j]);

            static int Next(int i) => i % 3 == 2 ? i - 2 : i + 1;

            // Adding zero makes -0 the same as 0, as it is to ==.
            static ulong Hash(Vector3 point) =>
                (ulong)BitConverter.SingleToUInt32Bits(point.X + 0f) * 0x9E3779B97F4A7C15
                ^ (ulong)BitConverter.SingleToUInt32Bits(point.Y + 0f) * 0xC2B2AE3D27D4EB4F
                ^ (ulong)BitConverter.SingleToUInt32Bits(point.Z + 0f) * 0x165667B19E3779F9;
        }

        /// <summary>Calls back with each cell that a triangle's box covers, and the triangle.</summary>
        private void VisitCells(Action<int, int> visit)
        {
            for (int i = 0; i < corners.Length / 3; i++)
            {
                Vector3 a = corners[3 * i], b = corners[3 * i + 1], c = corners[3 * i + 2];
                (int y0, int z0) = CellOf(Vector3.Min(a, Vector3.Min(b, c)));
                (int y1, int z1) = CellOf(Vector3.Max(a, Vector3.Max(b, c)));
                for (int y = y0; y <= y1; y++)
                {
                    for (int z = z0; z <= z1; z++)
                        visit(y * side + z, i);
                }
            }
        }

        /// <summary>Whether a ray toward +x leaves the piece an odd number of times.</summary>
        private bool Holds(Vector3 point)
        {
            Vector2 start = new Vector2(point.Y, point.Z) + Nudge;
            (int y, int z) = CellOf(new(point.X, start.X, start.Y));
            bool inside = false;
            foreach (int i in listed.AsSpan(starts[y * side + z]..starts[y * side + z + 1]))
            {
                Vector3 a = corners[3 * i], b = corners[3 * i + 1], c = corners[3 * i + 2];
                Vector2 p = new Vector2(a.Y, a.Z) - start, q = new Vector2(b.Y, b.Z) - start, r = new Vector2(c.Y, c.Z) - start;
                float u = Vector2.Cross(q, r), v = Vector2.Cross(r, p), w = Vector2.Cross(p, q);
                bool around = (u > 0 && v > 0 && w > 0) || (u < 0 && v < 0 && w < 0);
                if (around && (u * a.X + v * b.X + w * c.X) / (u + v + w) > point.X)
                    inside = !inside;
            }
            return inside;
        }

        private (int Y, int Z) CellOf(Vector3 point)
        {
            Vector3 share = (point - bounds.Min) / Vector3.Max(bounds.Size, new(1e-6f));
            return (Math.Clamp((int)(share.Y * side), 0, side - 1), Math.Clamp((int)(share.Z * side), 0, side - 1));
        }
    }
}
