namespace Pawvale.Utils;

/// <summary>
/// Keeps a flat thing level wherever it is in the view; with <see cref="LookAtCamera"/> it leans toward the edges.
/// </summary>
public sealed class ParallelToScreen : Component
{
    // An object's transform is its own for good; reaching it through the object, in every frame, cost a trip to memory.
    private Transform? own;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            (own ??= Transform).Rotation = camera.Transform.Rotation;
    }
}
