namespace Pawvale.Content.Art;

/// <summary>
/// Keeps a child's model on the seat of its ride. The height and sway of a ride are thus in none of the child's clips, so the
/// two can't drift apart, and a child who waves or stands up does so on top of the ride and not inside it.
/// </summary>
public sealed class Rider : Component
{
    public Saddle? Saddle { get; set; }

    protected override void OnLateFrame()
    {
        if (Saddle is { IsRunning: true } saddle)
        {
            saddle.Animator.Pose();
            (Transform.Position, Transform.Rotation) = (saddle.Seat.Position, saddle.Seat.Rotation);
        }
        else if (Saddle is not null)
        {
            (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}

/// <summary>
/// Offers a ride's seat to the nearest <see cref="Rider"/> in the tree, whose own place is its parent's origin.
/// </summary>
public sealed class Saddle : Component
{
    public required Transform Seat { get; init; }
    public required Animator Animator { get; init; }

    protected override void OnStarted()
    {
        for (Transform? above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.SceneObject.GetInTree<Rider>().FirstOrDefault() is { } rider)
            {
                rider.Saddle = this;
                return;
            }
        }
    }
}
