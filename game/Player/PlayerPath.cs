namespace Pawvale.Player;

/// <summary>Draws a path on the ground, with a marker at its end.</summary>
public sealed class PlayerPath : Component
{
    private bool active = true;

    public required LineRenderer PathRenderer { get; init; }
    public required SceneObject MoveIndicator { get; init; }

    /// <summary>While off, the path ignores the other calls.</summary>
    public void ToggleActive(bool active) => this.active = active;

    public void ToggleVisibility(bool visible)
    {
        if (!active)
            return;

        PathRenderer.Enabled = visible;
        MoveIndicator.Active = visible;
    }

    public void SetPath(IReadOnlyList<Vector3> points)
    {
        if (!active || points.Count == 0)
            return;

        PathRenderer.SetPoints(points);
        MoveIndicator.Transform.Position = points[^1];
    }
}
