/*
 * Plays one jump as tweens on the player's pivot and chooses the next state on landing. Enter
 * switches equipment detection off, starts the sounds and tweens, and hands OnJumpComplete to the
 * descent. That callback switches detection on again, fires the jump ability and then either walks
 * or ends the state. Meanwhile MoveDirection gives the walking base the joystick's direction.
 */
using Pawvale.Character;
using Pawvale.Effects;
using Pawvale.EquipmentSystem;
using Pawvale.Input;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Player.States;

/// <summary>
/// Only the pivot leaves the ground; the body steers on below it. The landing comes even if the state was left.
/// </summary>
internal sealed class Jumping(PlayerController player, Joystick joystick) : WalkStateBase(player)
{
    private const float JUMP_HEIGHT = 5;
    private const float JUMP_UP_DURATION = 0.35f;
    private const float LAND_DURATION = 0.05f;
    private const float JUMP_DOWN_DURATION = 0.3f;
    private const float LAND_PIVOT_SCALE = 0.8f;
    private const float DEFAULT_PIVOT_SCALE = 1;

    protected override Vector3 MoveDirection => joystick.GroundDirection;

    private EquipmentManager Equipment => player.EquipmentManager;

    public override void Enter()
    {
        base.Enter();
        Equipment.EquipmentDetector.ToggleDetectionState(false);

        // A rider keeps the ride's pose.
        if (Equipment.HasWearableEquipObjectActive() || !Equipment.HasActiveEquipObject())
            player.Animator.PlayAnimation(PlayerAnimation.JumpUp);

        PlayTakeOffSounds();

        Transform pivot = player.Pivot;
        EffectManager.Instance.PlayEffect(EffectType.SmokePuff, pivot.Position, pivot);
        pivot.TweenScaleY(LAND_PIVOT_SCALE, LAND_DURATION).WithEase(Ease.OutQuad);
        pivot.TweenLocalY(JUMP_HEIGHT, JUMP_UP_DURATION).WithEase(Ease.OutExpo);
        pivot.TweenScaleY(DEFAULT_PIVOT_SCALE, JUMP_UP_DURATION).WithEase(Ease.OutSine);
        // The delay equals the rise time, so the fall starts where the rise ends and the landing
        // comes 0.35 + 0.3 = 0.65 seconds after take-off. Detection and the change of state both
        // hang on this completion: if the tween were cancelled, neither would happen here.
        pivot.TweenLocalY(0, JUMP_DOWN_DURATION).WithEase(Ease.InSine).WithDelay(JUMP_UP_DURATION).OnComplete(OnJumpComplete);
    }

    private void PlayTakeOffSounds()
    {
        PlayUnlessSilent(Equipment.HasActiveEquipObject() ? Equipment.GetStartJumpSound() : GameSounds.CactusBootsJump);
        if (Rng.Value <= player.StatsData.JumpsSoundChance)
            (player.IsBoy() ? GameSounds.VOShoutBoy : GameSounds.VOShoutGirl).Play();
    }

    /// <summary>
    /// The ability fires before the next state is chosen, so it runs ahead of whatever entering
    /// that state sets off.
    /// </summary>
    private void OnJumpComplete()
    {
        Equipment.EquipmentDetector.ToggleDetectionState(true);
        PlayUnlessSilent(Equipment.HasActiveEquipObject() ? Equipment.GetEndJumpSound() : GameSounds.CactusBootsLand);
        player.Pivot.TweenScaleY(LAND_PIVOT_SCALE, LAND_DURATION).WithEase(Ease.OutSine);
        player.Pivot.TweenScaleY(DEFAULT_PIVOT_SCALE, JUMP_DOWN_DURATION).WithEase(Ease.OutSine);
        player.AbilityHandler.JumpActivate();

        // A player who is switched off refuses to walk, and must not be left jumping.
        if (joystick.Direction.Length() > 0 && player.Active)
            player.TryStartWalking();
        else
            player.EndCurrentState();
    }

    /// <summary>
    /// Equipment may answer NoSound, which is skipped here instead of being played.
    /// </summary>
    private static void PlayUnlessSilent(GameSounds sound)
    {
        if (sound != GameSounds.NoSound)
            sound.Play();
    }
}
