namespace Pawvale.Engine;

/// <summary>A place and a lens that a <see cref="CameraBrain"/> can give to the real camera.</summary>
public sealed class VirtualCamera : Component
{
    private Transform? followed;
    private Vector3 velocity;

    /// <summary>The highest leads; of equals, the one that was enabled last.</summary>
    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 45;

    /// <summary>What the camera travels with, without turning. It jumps to a new target and glides from then on.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From the followed target to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>About how many seconds the camera takes to catch up.</summary>
    public float Damping { get; set; } = 0.2f;

    /// <summary>Off, the camera stays at its height however the target jumps or sinks.</summary>
    public bool FollowsHeight { get; init; } = true;

    internal static LiveList<VirtualCamera> Running { get; } = new();

    protected override void OnEnabled()
    {
        followed = null;
        Running.Add(this);
    }

    protected override void OnDisabled() => Running.Remove(this);

    internal void Advance()
    {
        if (!Follow.IsAlive())
            return;

        Vector3 goal = (FollowsHeight ? Follow.Position : Follow.Position with { Y = 0 }) + FollowOffset;
        if (followed == Follow)
            Transform.Position = Vector3.SmoothDamp(Transform.Position, goal, ref velocity, Damping, Time.Delta);
        else
            (followed, Transform.Position, velocity) = (Follow, goal, Vector3.Zero);
    }
}
