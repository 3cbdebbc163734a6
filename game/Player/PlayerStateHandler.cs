/*
 * Supplies the state machine with one state object per PlayerState value; the objects are built
 * once with the handler and reused, so whatever a state keeps in fields outlives a single visit.
 */
using Pawvale.Input;
using Pawvale.Player.States;
using Pawvale.StateMachine;

namespace Pawvale.Player;

public sealed class PlayerStateHandler(PlayerController player, Joystick joystick) : StateHandler<PlayerState>
{
    public override IReadOnlyDictionary<PlayerState, IState> StateDictionary { get; } = new Dictionary<PlayerState, IState>
    {
        [PlayerState.Idle] = new Idle(player),
        [PlayerState.Move] = new Walking(player, joystick),
        [PlayerState.ChairHop] = new ChairHop(player, joystick),
        [PlayerState.Jumping] = new Jumping(player, joystick),
    };
}
