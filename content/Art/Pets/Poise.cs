using Pawvale.Content.Art.Props;
using Pawvale.Character;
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

    // A pet with nothing to change rests: idle for long enough, facing the camera, in place, with no resource as target
    // and far off. Until word comes of what could change that (a change of its state, target or behaviour switch, a move
    // of its figure or of anything above it, or the camera within the close-up's far distance of where it stands), a
    // frame reads nothing of the pet. Most of a late game's defenders rest so. A resting pose is switched off, which
    // takes it out of the late frame's hooks, and the resting poses' watch looks out for the camera.
    private bool rests;
    private Vector3 restsAt;
    private Transform? watched;
    private Action? wake;
    private Action<ICharacterController>? wakeOnChange;

    public required PetController Pet { get; init; }

    /// <summary>Whether the pet's looks rest, their frames reading nothing of the pet.</summary>
    public bool Rests => rests;

    /// <summary>Where the pose lies among the resting poses.</summary>
    internal int RestSlot { get; set; }

    protected override void OnLateFrame() => Look();

    /// <summary>The camera came within the close-up's far distance of where the figure stood, which stands there still.</summary>
    internal void WakeForCamera()
    {
        Wake();
        if (IsRunning)
            Look();
    }

    private void Look()
    {
        bool still = Pose();

        // In the place of the figure's own hook, which came after this one.
        if (!holdsCloseUp)
            HoldCloseUp();
        if (closeUp is not null)
        {
            float distance = CloseUp.Distance(figure!);
            if (!CloseUp.StaysFar(far, distance))
                far = closeUp.Show(distance);
            still &= far;
        }
        if (still)
            Rest(figure ?? Pet.Pivot);
    }

    /// <summary>Hands the close-up back, to look after itself wherever the figure goes.</summary>
    protected override void OnDisabled()
    {
        // Switched off to rest, it keeps the close-up and its watch. Taken out of the scene while it rests, it is off already
        // and hears nothing of it: put back as it was it has nothing to do, and any change wakes it as before.
        if (!rests)
            LetGo();
    }

    protected override void OnDestroyed()
    {
        if (rests)
        {
            RestingPoses.Remove(RestSlot);
            watched!.Moved -= wake;
        }
        rests = false;
        LetGo();
    }

    // Only a resting pose listens for moves: those of an awake pet, such as each landing of its hops, would tell it nothing.
    private void LetGo()
    {
        if (closeUp is { IsDestroyed: false })
            closeUp.Enabled = true;
        (closeUp, figure, holdsCloseUp) = (null, null, false);
        if (watched is not null)
        {
            Pet.Stirred -= wake;
            Pet.StateCompleted -= wakeOnChange;
            watched = null;
        }
    }

    /// <summary>
    /// Rests until word of a change. The place is read after all that this frame changed, so that the transform is up to
    /// date and tells of the next change to it or to anything above it.
    /// </summary>
    private void Rest(Transform watch)
    {
        if (watched is null)
        {
            (wake, wakeOnChange) = (wake ?? Wake, wakeOnChange ?? WakeOnChange);
            Pet.Stirred += wake;
            Pet.StateCompleted += wakeOnChange;
        }
        watched = watch;
        watch.Moved += wake;
        (rests, restsAt) = (true, watch.Position);
        RestSlot = RestingPoses.Add(this, restsAt);
        Enabled = false;
    }

    private void Wake()
    {
        if (!rests)
            return;
        rests = false;
        watched!.Moved -= wake;
        RestingPoses.Remove(RestSlot);
        Enabled = true;
    }

    private void WakeOnChange(ICharacterController pet) => Wake();

    /// <summary>Poses the pet; answers whether nothing can change until word comes of a change.</summary>
    private bool Pose()
    {
        // A turn that went on for ever by ever smaller steps would move everything on the pet in every frame.
        idleFor = Pet.Active && Pet.StateHandler.CurrentState == PetState.Idle ? idleFor + Time.Delta : 0;
        bool still = idleFor > Patience;
        if (still && MathF.Abs(Quaternion.Dot(Pet.Pivot.Rotation, South)) < Facing)
        {
            Pet.Pivot.Rotation = Quaternion.Slerp(Pet.Pivot.Rotation, South, MathF.Min(1, TurnRate * Time.Delta));
            still = false;
        }

        Vector3 wayOut = WayOut();
        if (!steppedOut && wayOut == Vector3.Zero)
            return still && resource is null;

        offset = Vector3.SmoothDamp(offset, wayOut, ref velocity, Seconds, Time.Delta);
        bool settled = wayOut == Vector3.Zero && offset.Length() < Settled && velocity.Length() < Settled;
        if (settled)
            (offset, velocity) = (Vector3.Zero, Vector3.Zero);
        steppedOut = !settled;
        Vector3 local = Quaternion.Inverse(Pet.Pivot.Rotation).Rotate(offset);
        for (int i = 0; i < Pet.Pivot.Children.Count; i++)
            Pet.Pivot.Children[i].LocalPosition = local;
        return false;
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
