namespace Pawvale.Engine;

/// <summary>The square that the shadow map covers, seen from the sun.</summary>
/// <param name="ViewProjection">From the world to the map, each axis from −1 to 1.</param>
/// <param name="TexelSize">The width of one of the map's texels in the world.</param>
public readonly record struct SunView(Matrix4x4 ViewProjection, float TexelSize)
{
    /// <summary>The map reaches this far toward the sun and away from it.</summary>
    public const float DepthReach = 80;

    /// <summary>How far below the ground level shadows still fall: down the cliffs, onto the sea.</summary>
    private const float LowestReceiver = 2.5f;

    private const float SizeStep = 8;

    /// <summary>
    /// Covers the ground that the camera sees. The square grows in steps and moves by whole texels, so that the edges of
    /// shadows hold still while the camera travels.
    /// </summary>
    public static SunView Fit(Camera camera, Lighting lighting, int texels)
    {
        Matrix4x4 toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.LookAlong(-lighting.TowardSun)));
        Vector3 eye = camera.Transform.Position;
        float drop = MathF.Max(eye.Y - lighting.GroundLevel, 0) + LowestReceiver;

        Vector3 start = Vector3.Transform(eye, toSun);
        var seen = new Bounds(start, start);
        for (int i = 0; i < 9; i++)
        {
            Ray ray = camera.ScreenPointToRay(Screen.Size * new Vector2(i % 3, i / 3) / 2);
            float reach = lighting.ShadowDistance / Vector3.Dot(ray.Direction, camera.Transform.Forward);
            if (ray.Direction.Y < 0)
                reach = MathF.Min(reach, drop / -ray.Direction.Y);
            seen = seen.Including(Vector3.Transform(ray.PointAt(reach), toSun));
        }

        float size = MathF.Ceiling(MathF.Max(seen.Size.X, seen.Size.Y) / SizeStep) * SizeStep;
        float texel = size / texels;
        Vector3 center = Vector3.Round(seen.Center / texel) * texel;
        return new(toSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(2 / size, 2 / size, 1 / DepthReach), texel);
    }
}
