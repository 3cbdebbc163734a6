/*
 * Maps an item's two states to objects that start the matching animation on entry. Both ask the
 * item's data first and then its animator, so an item without either changes state but plays
 * nothing. None has no entry in the table.
 */
using Pawvale.StateMachine;

namespace Pawvale.EquipmentSystem;

public sealed class EquipObjectStateHandler(EquipObject item) : StateHandler<EquipObjectState>
{
    public override IReadOnlyDictionary<EquipObjectState, IState> StateDictionary { get; } =
        new Dictionary<EquipObjectState, IState>
        {
            [EquipObjectState.Idle] = new Idle(item),
            [EquipObjectState.Move] = new Move(item),
        };

    private sealed class Idle(EquipObject item) : StateBase
    {
        public override void Enter()
        {
            base.Enter();
            // A null Data fails this pattern as well.
            if (item.Data is { IsAnimated: true })
                item.Animator?.PlayIdleAnimation();
        }
    }

    private sealed class Move(EquipObject item) : StateBase
    {
        public override void Enter()
        {
            base.Enter();
            if (item.Data is { IsAnimated: true })
                item.Animator?.PlayMoveAnimation();
        }
    }
}
