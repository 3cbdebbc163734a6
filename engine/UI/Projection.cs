namespace Pawvale.Engine.UI;

/// <summary>
/// Between a flat thing's local space and the screen: directly on a screen canvas, through the camera in the world.
/// </summary>
internal static class Projection
{
    /// <summary>Pixels to a local unit, rounded up so that things which come and go share a few rasters.</summary>
    public static float DensityInWorld(in Matrix4x4 toWorld)
    {
        if (Camera.Main is not { } camera)
            return 1;

        float depth = MathF.Max(camera.Near, camera.WorldToScreen(toWorld.Translation).Z);
        return Atlas.Rung(MathF.Max(toWorld.X.Length(), toWorld.Y.Length()) * Screen.Height / (2 * camera.HalfExtent.Y * depth));
    }

    public static Rect Bounds(Rect area, in Matrix4x4 toWorld, bool inWorld)
    {
        (Vector2 min, Vector2 max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int i = 0; i < 4; i++)
        {
            Vector3 corner = Vector3.Transform(new Vector3(area.At(new(i / 2, i % 2)), 0), toWorld);
            if (inWorld && Camera.Main is { } camera)
                corner = camera.WorldToScreen(corner);
            (min, max) = (Vector2.Min(min, corner.XY), Vector2.Max(max, corner.XY));
        }
        return Rect.Between(min, max);
    }

    public static bool TryToLocal(Vector2 screenPoint, in Matrix4x4 toWorld, bool inWorld, out Vector2 local)
    {
        local = default;
        Ray? aim = inWorld ? Camera.Main?.ScreenPointToRay(screenPoint) : new Ray(new(screenPoint, -1), Vector3.Forward);
        if (aim is not { } ray)
            return false;

        // Solved in the plane's own axes, since a flat thing's scale along z may well be zero.
        (Vector3 right, Vector3 up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        Vector3 gap = ray.Origin - toWorld.Translation;
        Vector3 across = Vector3.Cross(ray.Direction, up);
        Vector3 along = Vector3.Cross(gap, right);
        float volume = Vector3.Dot(right, across);
        if (volume == 0 || Vector3.Dot(up, along) / volume < 0 && inWorld)
            return false;

        local = new Vector2(Vector3.Dot(gap, across), Vector3.Dot(ray.Direction, along)) / volume;
        return true;
    }
}
