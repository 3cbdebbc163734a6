namespace Pawvale.Utils;

/// <summary>Trails behind a target.</summary>
public sealed class FollowTransform : Component
{
    public Transform? Target { get; set; }
    public Vector3 Offset { get; init; }
    public float FollowSpeed { get; init; } = 5;

    protected override void OnFrame()
    {
        if (Target.IsAlive())
        {
            Transform.Position =
                Vector3.Lerp(Transform.Position, Target.Position + Offset, Scalar.Clamp01(FollowSpeed * Time.Delta));
        }
    }
}

/// <summary>Points its forward away from a target, which is how flat pictures face it.</summary>
public class LookAtTarget : Component
{
    public Transform? Target { get; set; }

    protected override void OnFrame()
    {
        if (Target.IsAlive())
            Transform.Rotation = Quaternion.LookAlong(Transform.Position - Target.Position);
    }
}

public sealed class LookAtCamera : LookAtTarget
{
    protected override void OnStarted()
    {
        Target = Camera.Main?.Transform;
        OnFrame();
    }
}

/// <summary>Turns like a wheel that rolls without slipping over the way its object moves.</summary>
public sealed class DeltaDistanceRotation : Component
{
    private const float ShortestMove = 0.0001f;

    private Vector3 lastPosition;

    public float Radius { get; init; } = 0.35f;
    public Vector3 LocalRotationAxis { get; init; } = Vector3.Right;

    protected override void OnStarted() => lastPosition = Transform.Position;

    protected override void OnFrame()
    {
        float distance = Vector3.Distance(Transform.Position, lastPosition);
        if (distance > ShortestMove)
            Transform.Rotate(LocalRotationAxis, distance / Radius * Scalar.RadiansToDegrees);
        lastPosition = Transform.Position;
    }
}
