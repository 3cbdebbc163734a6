using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.StateMachine;

namespace Pawvale.Character;

/// <summary>A character's state, with a loop animation and a loop sound that last from its entry to its exit.</summary>
public abstract class CharacterStateBase(ICharacterController characterController) : StateBase
{
    protected readonly ICharacterController characterController = characterController;

    // A character is built with its pivot and body, which stay its own. Read through the interface, at a site that meets
    // every kind of character, each cost a look-up in every frame.
    protected readonly Transform pivot = characterController.Pivot;
    protected readonly RigidBody body = characterController.CharacterRigidbody;

    private CustomizableSound? loopSound;

    public override void Enter()
    {
        base.Enter();
        PlayLoopAnimation();
        PlayLoopSound();
    }

    public override void Exit() => TryStopLoopSound();

    protected virtual GameSounds GetLoopSound() => GameSounds.NoSound;

    protected virtual void PlayLoopAnimation() { }

    protected virtual void TryStopLoopSound()
    {
        loopSound?.Stop();
        loopSound = null;
    }

    protected void PlayLoopSound() => TryStartLoopSound(GetLoopSound());

    protected void TryStartLoopSound(GameSounds sound)
    {
        if (sound != GameSounds.NoSound)
            loopSound = sound.PlayCustomizable()?.SetLooping(true);
    }
}
