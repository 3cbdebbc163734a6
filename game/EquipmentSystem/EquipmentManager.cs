/*
 * Spawns the item of a pick-up under EquipmentParent, shows or hides it, and answers questions
 * about the player from its data. Requests come from the detector and from the HUD toggle, and
 * both lead to SetActiveObjectVisible, which keeps visibility, event, analytics and ambient sound
 * in step. The state is a pair: the spawned object and the pick-up it came from. Putting an item
 * away keeps both, so it can be shown again without a new spawn.
 */
using Pawvale.Analytics;
using Pawvale.Player;
using Pawvale.Sound.Data;

namespace Pawvale.EquipmentSystem;

/// <summary>Holds the player's one item, and answers how the player moves, looks and sounds with or without it.</summary>
public sealed class EquipmentManager : Component
{
    public const float DEFAULT_SPEED = 450;

    /// <summary>
    /// Stays set while the item is put away; hiding only switches its scene object off.
    /// </summary>
    private EquipObject? activeObject;

    /// <summary>The item was shown or hidden.</summary>
    public event Action? OnEquipObjectToggle;

    public required EquipmentDetector EquipmentDetector { get; init; }
    public required EquipmentToggle EquipmentToggle { get; init; }
    public required WearableObjectRemapper WearableObjectRemapper { get; init; }
    public required Transform EquipmentParent { get; init; }

    /// <summary>The pick-up that the held item came from.</summary>
    public EquipmentObjectDataRef? EquipObjectRef { get; set; }

    private PlayerEquipObjectData? Held => EquipObjectRef?.Data;
    /// <summary>
    /// Null while the item is put away, so that player state and animations fall back to the
    /// defaults, whereas sounds and speed still read the held item.
    /// </summary>
    private PlayerEquipObjectData? Visible => HasActiveEquipObject() ? Held : null;

    public void Init() => TryEquipObject(null);

    public bool HasActiveEquipObject() => activeObject is { SceneObject.Active: true };

    public bool HasWearableEquipObjectActive() => Held is { IsWearable: true };

    public PlayerState GetPlayerState() => Visible?.PlayerState ?? PlayerState.Move;

    /// <summary>An item that is put away still gives its speed.</summary>
    public float GetSpeed() => (activeObject?.Data ?? Held)?.PlayerSpeed ?? DEFAULT_SPEED;

    public PlayerAnimation GetActiveIdleAnimation() => Visible?.PlayerIdle ?? PlayerAnimation.Stand;

    public PlayerAnimation GetActiveMoveAnimation() => Visible?.PlayerMove ?? PlayerAnimation.Run;

    public GameSounds GetIdleSound() => Held?.IdleSound ?? GameSounds.NoSound;

    public GameSounds GetMoveSound() => Held?.MoveSound ?? GameSounds.NoSound;

    public GameSounds GetStartJumpSound() => Held?.StartJumpSound ?? GameSounds.NoSound;

    public GameSounds GetEndJumpSound() => Held?.EndJumpSound ?? GameSounds.NoSound;

    public GameSounds GetAmbientSound() => Held?.AmbientSound ?? GameSounds.NoSound;

    public void TrySetEquipmentState(PlayerState state)
    {
        // Any other state, such as a jump, falls through and leaves the item in the state it had.
        if (state is PlayerState.Idle)
            activeObject?.SetIdleState();
        else if (state is PlayerState.Move or PlayerState.ChairHop)
            activeObject?.SetMoveState();
    }

    /// <summary>No item needs a start of its own: <see cref="TrySetEquipmentState"/> sets it moving.</summary>
    public void TryStartMove() { }

    public void TryStartAmbientSound()
    {
        if (HasActiveEquipObject())
            activeObject?.TryStartAmbientSound(GetAmbientSound());
    }

    public void TryStopAmbientSound() => activeObject?.TryStopAmbientSound();

    /// <summary>Taking the item that is already held only shows it again.</summary>
    public void TryEquipObject(EquipmentObjectDataRef? pickUp)
    {
        // Null does not take a held item away: it only reports running, which is how Init uses it.
        if (pickUp is null)
        {
            EventTracker.TrackMovementType(AnalyticsEvents.RUNNING);
            return;
        }

        // Comes before the visibility step, because a wearable that fails its check leaves
        // activeObject null, and the toggle is then hidden.
        if (pickUp != EquipObjectRef)
            EquipObject(pickUp);

        SetActiveObjectVisible(activeObject is not null);
        if (activeObject is null)
            EquipmentToggle.HideToggle();
        else
            EquipmentToggle.Init(pickUp);
    }

    public void ToggleActiveEquipmentObject(bool on)
    {
        // Showing goes back through TryEquipObject with the same pick-up, which skips the spawn
        // and sets the toggle up again.
        if (!on)
            SetActiveObjectVisible(false);
        else if (EquipObjectRef is not null)
            TryEquipObject(EquipObjectRef);
    }

    protected override void OnEnabled()
    {
        EquipmentDetector.OnEquipRequest += TryEquipObject;
        EquipmentToggle.OnToggleEquipment += ToggleActiveEquipmentObject;
    }

    protected override void OnDisabled()
    {
        EquipmentDetector.OnEquipRequest -= TryEquipObject;
        EquipmentToggle.OnToggleEquipment -= ToggleActiveEquipmentObject;
    }

    private void EquipObject(EquipmentObjectDataRef pickUp)
    {
        // Must run first, since it also clears EquipObjectRef. The new reference in turn must be
        // set before the remap, which reads IsWearable through it.
        TryDestroyActiveObject();
        EquipObjectRef = pickUp;
        activeObject = pickUp.Data.Template.Spawn(EquipmentParent);
        activeObject.Init();
        TryRemapSkinnedMeshData(activeObject);
    }

    private void TryRemapSkinnedMeshData(EquipObject item)
    {
        if (!HasWearableEquipObjectActive())
            return;

        if (item.SceneObject.TryGet(out EquipObjectWearable? wearable))
        {
            WearableObjectRemapper.RemapObject(wearable);
            return;
        }

        Log.Error($"EquipObject {item.SceneObject.Name} is marked as wearable object, but is missing EquipObjectWearable " +
            "component. EquipObject will be destroyed.");
        // This clears EquipObjectRef too, so the same pick-up, touched again, does not pass for
        // the held one and is spawned anew.
        TryDestroyActiveObject();
    }

    private void TryDestroyActiveObject()
    {
        activeObject?.TryStopAmbientSound();
        activeObject?.SceneObject.Destroy();
        activeObject = null;
        EquipObjectRef = null;
    }

    private void SetActiveObjectVisible(bool visible)
    {
        // Must come before the event and the ambient sound: the sound starts only for an active
        // object, and listeners that ask for state or animation then get the new answer.
        activeObject?.SceneObject.Active = visible;
        OnEquipObjectToggle?.Invoke();

        if (visible && activeObject is not null)
        {
            EventTracker.TrackMovementType(activeObject.SceneObject.Name);
            TryStartAmbientSound();
        }
        else
        {
            EventTracker.TrackMovementType(AnalyticsEvents.RUNNING);
            TryStopAmbientSound();
        }
    }
}
