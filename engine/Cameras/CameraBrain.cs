namespace Pawvale.Engine;

/// <summary>A change of virtual camera that is under way; times are in seconds.</summary>
public readonly record struct CameraBlend(float Duration, float Elapsed);

/// <summary>Gives a camera the pose and lens of the leading virtual camera, and eases over when the lead changes.</summary>
public sealed class CameraBrain : Component
{
    private static readonly LiveList<CameraBrain> running = new();

    private (Vector3 Position, Quaternion Rotation, float FieldOfView) origin;

    public required Camera Camera { get; init; }
    public float BlendDuration { get; init; } = 1;
    public VirtualCamera? ActiveCamera { get; private set; }
    public CameraBlend? ActiveBlend { get; private set; }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    internal static void AdvanceAll()
    {
        VirtualCamera? leader = null;
        foreach (VirtualCamera candidate in VirtualCamera.Running)
        {
            candidate.Advance();
            if (leader is null || candidate.Priority >= leader.Priority)
                leader = candidate;
        }

        foreach (CameraBrain brain in running)
            brain.Show(leader);
    }

    private void Show(VirtualCamera? leader)
    {
        Transform eye = Camera.Transform;
        if (leader != ActiveCamera)
        {
            // Starting from what is on the screen keeps an interrupted blend smooth.
            origin = (eye.Position, eye.Rotation, Camera.FieldOfView);
            ActiveBlend = ActiveCamera is null || leader is null ? null : new CameraBlend(BlendDuration, 0);
            ActiveCamera = leader;
        }
        else if (ActiveBlend is var (duration, elapsed))
        {
            ActiveBlend = elapsed + Time.Delta < duration ? new CameraBlend(duration, elapsed + Time.Delta) : null;
        }

        if (leader is null)
            return;

        float share = ActiveBlend is { Duration: > 0 } blend ? Scalar.SmoothStep(0, blend.Duration, blend.Elapsed) : 1;
        eye.Position = Vector3.Lerp(origin.Position, leader.Transform.Position, share);
        eye.Rotation = Quaternion.Slerp(origin.Rotation, leader.Transform.Rotation, share);
        Camera.FieldOfView = float.Lerp(origin.FieldOfView, leader.FieldOfView, share);
    }
}
