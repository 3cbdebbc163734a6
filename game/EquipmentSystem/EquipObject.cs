using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.StateMachine;

namespace Pawvale.EquipmentSystem;

/// <summary>An item as the player carries it. One that does not move by itself has no animator.</summary>
public class EquipObject
    : StateMachineControllerBase<EquipObjectAnimator?, EquipObjectAnimation, EquipObjectStateHandler, EquipObjectState>
{
    private CustomizableSound? ambientSound;

    public required PlayerEquipObjectData? Data { get; set; }

    /// <summary>Enters no state: the first one comes with the player's next.</summary>
    public virtual void Init()
    {
        ValidateData();
        Animator?.Init();
        StateHandler = new EquipObjectStateHandler(this);
        StateHandler.StateCompleted += OnStateCompleted;
    }

    public void ValidateData()
    {
        if (Data is null)
            Log.Warning($"EquipObject {SceneObject.Name}is missing PlayerEquipObjectData reference");
    }

    public override void EndCurrentState() => SetIdleState();

    public void SetIdleState() => StateHandler.ChangeState(EquipObjectState.Idle);

    public void SetMoveState() => StateHandler.ChangeState(EquipObjectState.Move);

    /// <summary>An item carries on as it was through a jump.</summary>
    public void SetJumpState() { }

    public void TryStartAmbientSound(GameSounds sound)
    {
        TryStopAmbientSound();
        if (sound != GameSounds.NoSound)
            ambientSound = sound.PlayCustomizable()?.SetLooping(true);
    }

    public void TryStopAmbientSound()
    {
        ambientSound?.Stop();
        ambientSound = null;
    }
}
