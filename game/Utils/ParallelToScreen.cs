namespace Pawvale.Utils;

/// <summary>
/// Keeps a flat thing level wherever it is in the view; with <see cref="LookAtCamera"/> it leans toward the edges.
/// </summary>
public sealed class ParallelToScreen : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
