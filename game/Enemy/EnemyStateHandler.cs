using Pawvale.Enemy.States;
using Pawvale.StateMachine;

namespace Pawvale.Enemy;

public sealed class EnemyStateHandler(EnemyController enemy) : StateHandler<EnemyState>
{
    public override IReadOnlyDictionary<EnemyState, IState> StateDictionary { get; } = new Dictionary<EnemyState, IState>
    {
        [EnemyState.Idle] = new Idle(enemy),
        [EnemyState.Walking] = new Walking(enemy),
        [EnemyState.Attacking] = new Attacking(enemy),
        [EnemyState.Spawning] = new Spawning(enemy),
    };
}
