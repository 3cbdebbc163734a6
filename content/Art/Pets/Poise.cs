using Pawvale.Content.Art.Props;
using Pawvale.Content.Hub;
using Pawvale.Hub.Harvest;
using Pawvale.Pets;
using Pawvale.Targeting;

namespace Pawvale.Content.Art;

/// <summary>
/// Shows a pet at its best. Its walk may end inside what it attacks, so its model, and only that, steps out into the open;
/// and with nothing to do it turns its face to the camera. It also keeps its figure's <see cref="CloseUp"/>.
/// </summary>
public sealed class Poise : Component
{
    private const float Elbowroom = 0.8f;
    private const float Seconds = 0.1f;

    /// <summary>Longer than the pause between two walks, so that a pet on the move doesn't keep looking round.</summary>
    private const float Patience = 0.5f;

    private const float TurnRate = 6;

    /// <summary>A step back into place shorter than this, far under a pixel, is the end of it.</summary>
    private const float Settled = 1e-4f;

    /// <summary>The cosine of half a tenth of a degree: closer to the camera than that, a pet has turned far enough.</summary>
    private const float Facing = 0.9999996f;

    private static readonly Quaternion South = Quaternion.Euler(0, 180, 0);

    private Vector3 offset, velocity;
    private float idleFor;
    private bool steppedOut = true;

    // The target last met, and the same if it is a resource: most targets are enemies, which a frame then need not reach.
    private ICharacterTarget? lastTarget;
    private ResourceObject? resource;

    // The figure's close-up, kept here rather than in a hook of its own: the pet's looks are reached once a frame, and a
    // figure far off, as most defenders stand, is reached only through its transform.
    private CloseUp? closeUp;
    private Transform? figure;
    private bool holdsCloseUp, far;

    public required PetController Pet { get; init; }

    protected override void OnLateFrame()
    {
        Pose();

        // In the place of the figure's own hook, which came after this one.
        if (!holdsCloseUp)
            HoldCloseUp();
        if (closeUp is not null)
        {
            float distance = CloseUp.Distance(figure!);
            if (!CloseUp.StaysFar(far, distance))
                far = closeUp.Show(distance);
        }
    }

    /// <summary>Hands the close-up back, to look after itself wherever the figure goes.</summary>
    protected override void OnDisabled()
    {
        if (closeUp is { IsDestroyed: false })
            closeUp.Enabled = true;
        (closeUp, figure, holdsCloseUp) = (null, null, false);
    }

    private void Pose()
    {
        // A turn that went on for ever by ever smaller steps would move everything on the pet in every frame.
        idleFor = Pet.Active && Pet.StateHandler.CurrentState == PetState.Idle ? idleFor + Time.Delta : 0;
        if (idleFor > Patience && MathF.Abs(Quaternion.Dot(Pet.Pivot.Rotation, South)) < Facing)
            Pet.Pivot.Rotation = Quaternion.Slerp(Pet.Pivot.Rotation, South, MathF.Min(1, TurnRate * Time.Delta));

        Vector3 wayOut = WayOut();
        if (!steppedOut && wayOut == Vector3.Zero)
            return;

        offset = Vector3.SmoothDamp(offset, wayOut, ref velocity, Seconds, Time.Delta);
        bool settled = wayOut == Vector3.Zero && offset.Length() < Settled && velocity.Length() < Settled;
        if (settled)
            (offset, velocity) = (Vector3.Zero, Vector3.Zero);
        steppedOut = !settled;
        Vector3 local = Quaternion.Inverse(Pet.Pivot.Rotation).Rotate(offset);
        for (int i = 0; i < Pet.Pivot.Children.Count; i++)
            Pet.Pivot.Children[i].LocalPosition = local;
    }

    // The figure is spawned under the pivot when the pet is set up, before its first frame.
    private void HoldCloseUp()
    {
        holdsCloseUp = true;
        IReadOnlyList<Transform> parts = Pet.Pivot.Children;
        for (int i = 0; i < parts.Count && closeUp is null; i++)
            closeUp = parts[i].SceneObject.Get<CloseUp>();
        if (closeUp is null)
            return;
        (figure, far) = (closeUp.Transform, closeUp.IsFar);
        closeUp.Enabled = false;
    }

    private Vector3 WayOut()
    {
        if (!ReferenceEquals(Pet.Target, lastTarget))
            (lastTarget, resource) = (Pet.Target, Pet.Target as ResourceObject);
        if (resource is not { Active: true })
            return Vector3.Zero;

        float radius = resource is BossResourceObject ? HarvestTemplates.BossRadius : ResourceModels.Extent(resource.Size).Radius;
        Vector3 away = (Pet.Transform.Position - resource.Transform.Position) with { Y = 0 };
        return away.Normalized * MathF.Max(0, radius + Elbowroom - away.Length());
    }
}
