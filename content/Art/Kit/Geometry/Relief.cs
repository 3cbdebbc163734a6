/*
 * Finds the height and normal of a body's surface below a spot, for placing features and for
 * tracing where a line leaves the body. The constructor moves the nearby triangles that face the
 * viewer into local axes, and Under then searches them one by one. Corners stay in threes, one
 * triangle after another, which Under relies on.
 */
namespace Pawvale.Content.Art.Kit;

/// <summary>A patch of a surface as seen from straight above it, in the viewer's own axes, with z toward the viewer.</summary>
internal sealed class Relief
{
    private readonly List<Corner> corners = [];

    public Relief(Surface surface, Vector3 origin, Quaternion facing, float reach)
    {
        // Translation comes first, so the origin lands at zero before the turn. With no scaling in
        // it, the same matrix keeps normals at their length.
        Matrix4x4 toLocal = Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(facing));
        ReadOnlySpan<SurfacePoint> all = surface.Points;
        for (int i = 0; i < all.Length; i += 3)
        {
            Vector3 a = Vector3.Transform(all[i].Position, toLocal), b = Vector3.Transform(all[i + 1].Position, toLocal);
            Vector3 c = Vector3.Transform(all[i + 2].Position, toLocal);
            Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
            // Compares bounding boxes with a square of half-width reach, so a triangle that only
            // straddles the square is kept whole.
            if (!(min.X <= reach && min.Y <= reach && max.X >= -reach && max.Y >= -reach))
                continue;
            Vector3 normalA = NormalOf(all[i]);
            // The first corner's normal decides for the whole triangle. The margin below zero
            // keeps those tilted slightly away, near the outline.
            if (normalA.Z > -0.2f)
                corners.AddRange(new(a, normalA), new(b, NormalOf(all[i + 1])), new(c, NormalOf(all[i + 2])));
        }

        Vector3 NormalOf(in SurfacePoint point) => Vector3.TransformNormal(point.Normal, toLocal);
    }

    /// <summary>The highest point under a spot. Beyond the surface's edge it is the nearest corner.</summary>
    public Corner Under(Vector2 spot)
    {
        const float Slack = -1e-3f;
        Corner? top = null;
        for (int i = 0; i < corners.Count; i += 3)
        {
            Vector3 a = corners[i].Position, b = corners[i + 1].Position, c = corners[i + 2].Position;
            // Twice the signed area; the sign cancels in v and w, so winding does not matter. With
            // a (0,0), b (2,0), c (0,2) and spot (0.5,0.5), area is 4, v and w are 0.25 and u is
            // 0.5. A triangle seen edge-on divides by zero, and the infinities or NaN fail the
            // test below.
            float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            float v = ((spot.X - a.X) * (c.Y - a.Y) - (spot.Y - a.Y) * (c.X - a.X)) / area;
            float w = ((b.X - a.X) * (spot.Y - a.Y) - (b.Y - a.Y) * (spot.X - a.X)) / area, u = 1 - v - w;
            // While top is null the comparison is false, and its negation accepts the first hit.
            if (u >= Slack && v >= Slack && w >= Slack && u * a + v * b + w * c is var point && !(point.Z < top?.Position.Z))
                top = new(point, (u * corners[i].Normal + v * corners[i + 1].Normal + w * corners[i + 2].Normal).Normalized);
        }
        return top ?? (corners.Count > 0
            ? corners.MinBy(corner => Vector2.DistanceSquared(corner.Position.XY, spot))
            : throw new InvalidOperationException("A feature was aimed past the body that it should sit on."));
    }
}
