namespace Pawvale.Content.Art.Kit;

/// <summary>
/// A body's triangles as features placed on it see them: corners without colour or joints, a third of a draft's size, kept
/// for as long as the body is.
/// </summary>
internal sealed class Surface(Draft draft)
{
    private readonly SurfacePoint[] points =
        [.. draft.Corners.Select(corner => new SurfacePoint(corner.Position, corner.Normal))];

    public Bounds Bounds { get; } = draft.Bounds;
    public ReadOnlySpan<SurfacePoint> Points => points;
}

internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);
