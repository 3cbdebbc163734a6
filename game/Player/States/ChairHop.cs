/*
 * Runs the JumpBase state with the player's current move sound and animation, and zeroes the
 * pivot's local position after the base has entered and again after it has exited, dropping any
 * offset present then.
 */
using Pawvale.Character;
using Pawvale.Input;
using Pawvale.Sound.Data;

namespace Pawvale.Player.States;

internal sealed class ChairHop(PlayerController player, Joystick joystick) : JumpBase(player, joystick)
{
    public override void Enter()
    {
        base.Enter();
        player.Pivot.LocalPosition = Vector3.Zero;
    }

    public override void Exit()
    {
        base.Exit();
        player.Pivot.LocalPosition = Vector3.Zero;
    }

    protected override GameSounds GetLoopSound() => player.GetMoveSound();

    protected override void PlayLoopAnimation() => player.PlayLoop(player.GetMoveAnimation());
}
