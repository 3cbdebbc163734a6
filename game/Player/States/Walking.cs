/*
 * Walks the player along the joystick's ground direction and leaves the choice of loop sound and
 * animation to the player object.
 */
using Pawvale.Character;
using Pawvale.Input;
using Pawvale.Sound.Data;

namespace Pawvale.Player.States;

internal sealed class Walking(PlayerController player, Joystick joystick) : WalkStateBase(player)
{
    protected override Vector3 MoveDirection => joystick.GroundDirection;

    protected override GameSounds GetLoopSound() => player.GetMoveSound();

    protected override void PlayLoopAnimation() => player.PlayLoop(player.GetMoveAnimation());
}
