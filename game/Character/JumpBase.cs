/*
 * Adds a repeating hop of the pivot to the inherited walk, whose direction it takes from the
 * joystick.
 */
using Pawvale.Input;

namespace Pawvale.Character;

/// <summary>A walk by joystick in which the model hops.</summary>
public abstract class JumpBase(ICharacterController character, Joystick joystick) : WalkStateBase(character)
{
    protected float jumpHeight = 1;
    /// <summary>
    /// One whole hop, so the peak comes at 0.125 seconds. It must not be zero, since Hop.Offset
    /// divides by it.
    /// </summary>
    protected float jumpDuration = 0.25f;

    protected override Vector3 MoveDirection => joystick.GroundDirection;

    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        SimulateJumpUpAndDown(jumpHeight, jumpDuration);
    }
}
