using System.Runtime.CompilerServices;

namespace Pawvale.Engine;

/// <summary>The space that a view can see.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[2 * axis] = columns.W + columns[axis];
            sides[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>May say yes to a box just outside a corner, but never no to one that shows.</summary>
    /// <param name="sweep">The box counts everywhere on its way along this vector.</param>
    public bool Touches(in Bounds bounds, Vector3 sweep = default)
    {
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        foreach (Vector4 side in sides)
        {
            if (Vector4.Sum(side * center + Vector4.Abs(side) * half) + MathF.Max(Vector3.Dot(side.AsVector3(), sweep), 0) < 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// How far the box lies outside at least, in the world's units: no point of it comes nearer to what the view holds.
    /// Zero where <see cref="Touches"/> says yes.
    /// </summary>
    public float DistanceTo(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        float distance = 0;
        foreach (Vector4 side in sides)
        {
            // Each side's value grows by the length of its normal for every unit that a point comes nearer.
            float nearest = Vector4.Sum(side * center + Vector4.Abs(side) * half);
            distance = MathF.Max(distance, -nearest / side.AsVector3().Length());
        }
        return distance;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
