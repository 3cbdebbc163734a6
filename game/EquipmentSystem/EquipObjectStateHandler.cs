using Pawvale.StateMachine;

namespace Pawvale.EquipmentSystem;

public sealed class EquipObjectStateHandler(EquipObject item) : StateHandler<EquipObjectState>
{
    public override IReadOnlyDictionary<EquipObjectState, StateBase> StateDictionary { get; } =
        new Dictionary<EquipObjectState, StateBase>
        {
            [EquipObjectState.Idle] = new Idle(item),
            [EquipObjectState.Move] = new Move(item),
        };

    private sealed class Idle(EquipObject item) : StateBase
    {
        public override void Enter()
        {
            base.Enter();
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
