namespace Pawvale.Engine;

/// <summary>
/// Which boxes matter to a picture: those that the camera sees or, for the shadow map, those whose shadow it sees.
/// </summary>
internal readonly struct Sight(Camera camera, SunView? sun)
{
    private readonly Frustum seen = new(camera.ViewProjection);
    private readonly Vector3 fallPerHeight = -Lighting.Current.TowardSun / MathF.Max(Lighting.Current.TowardSun.Y, 0.01f);

    /// <summary>All that the picture covers.</summary>
    public Frustum Frustum { get; } = new(sun?.ViewProjection ?? camera.ViewProjection);

    public bool IsForShadows { get; } = sun is not null;

    public bool Takes(in Bounds bounds) => Frustum.Touches(bounds)
        && (!IsForShadows || seen.Touches(bounds, sweep: fallPerHeight * MathF.Max(bounds.Max.Y + SunView.LowestReceiver, 0)));
}
