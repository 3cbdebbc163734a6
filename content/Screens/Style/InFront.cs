namespace Pawvale.Content.Screens;

/// <summary>Holds a flat thing on the line from its parent to the camera, to cover it anywhere in the view.</summary>
internal sealed class InFront : Component
{
    public required float Distance { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { } parent)
            return;

        Transform.Position = parent.Position + (camera.Transform.Position - parent.Position).Normalized * Distance;
        Transform.Rotation = camera.Transform.Rotation;
    }
}
