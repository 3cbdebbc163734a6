namespace Pawvale.Engine;

/// <summary>The rectangle that the shadow map covers, seen from the sun.</summary>
/// <param name="ViewProjection">From the world to the map, each axis from −1 to 1.</param>
/// <param name="TexelSize">The longer side of one of the map's texels in the world.</param>
public readonly record struct SunView(Matrix4x4 ViewProjection, float TexelSize)
{
    /// <summary>The map reaches this far toward the sun and away from it.</summary>
    private const float DepthReach = 80;

    /// <summary>How far below the ground level shadows still fall: down the cliffs, onto the sea.</summary>
    internal const float LowestReceiver = 2.5f;

    private const float SizeStep = 4;
    private const int SeenPlaces = 10;

    /// <summary>The size of the map, which is wide as the picture is.</summary>
    public static Vector2 Texels => new(1536, 1024);

    /// <summary>
    /// Covers the ground that the camera sees, and so much more on every side. The rectangle grows in steps and moves by
    /// whole texels, so that the edges of shadows hold still while the camera travels.
    /// </summary>
    public static SunView Fit(Camera camera, Lighting lighting, float margin = 0)
    {
        // With the world's z as its up, the map lies square to a camera that looks north.
        Vector3 up = MathF.Abs(lighting.TowardSun.Z) < 0.99f ? Vector3.Forward : Vector3.Up;
        Matrix4x4 toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -lighting.TowardSun, up);
        Span<Vector3> seenPlaces = stackalloc Vector3[SeenPlaces];
        Seen(camera, lighting, seenPlaces);

        Vector3 start = Vector3.Transform(seenPlaces[0], toSun);
        var seen = new Bounds(start, start);
        foreach (Vector3 place in seenPlaces)
            seen = seen.Including(Vector3.Transform(place, toSun));
        seen = seen.Grown(margin);

        Vector2 size = Vector2.Round(seen.Size.XY / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        Vector2 texel = size / Texels;
        var center = new Vector3(Vector2.Round(seen.Center.XY / texel) * texel, seen.Center.Z);
        Matrix4x4 toMap = Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1 / DepthReach);
        return new(toSun * toMap, MathF.Max(texel.X, texel.Y));
    }

    /// <summary>Whether the map reaches over all the ground that the camera sees, in this light, within its empty rim.</summary>
    public bool Covers(Camera camera, Lighting lighting)
    {
        Vector2 inside = Vector2.One - new Vector2(2) / Texels;
        Span<Vector3> seenPlaces = stackalloc Vector3[SeenPlaces];
        Seen(camera, lighting, seenPlaces);
        foreach (Vector3 place in seenPlaces)
        {
            Vector3 onMap = Vector3.Transform(place, ViewProjection);
            if (MathF.Abs(onMap.X) > inside.X || MathF.Abs(onMap.Y) > inside.Y || MathF.Abs(onMap.Z) > 1)
                return false;
        }
        return true;
    }

    /// <summary>The eye, and the farthest ground that matters along rays to the picture's corners, edges and middle.</summary>
    private static void Seen(Camera camera, Lighting lighting, Span<Vector3> places)
    {
        Vector3 eye = camera.Transform.Position;
        float drop = MathF.Max(eye.Y, 0) + LowestReceiver;
        places[0] = eye;
        for (int i = 0; i < SeenPlaces - 1; i++)
        {
            Ray ray = camera.ScreenPointToRay(Screen.Size * new Vector2(i % 3, i / 3) / 2);
            float reach = lighting.ShadowDistance / Vector3.Dot(ray.Direction, camera.Transform.Forward);
            if (ray.Direction.Y < 0)
                reach = MathF.Min(reach, drop / -ray.Direction.Y);
            places[i + 1] = ray.PointAt(reach);
        }
    }
}
