/*
 * Builds an enemy's states and maps each EnemyState value to its own object.
 */
using Pawvale.Enemy.States;
using Pawvale.StateMachine;

namespace Pawvale.Enemy;

public sealed class EnemyStateHandler : StateHandler<EnemyState>
{
    internal EnemyStateHandler(EnemyController enemy, EnemyWalks? walks)
    {
        // The table and the Walk property must share this one object: the enemy sends its targets
        // and speeds to Walk, and another instance in the table would not hear of them.
        Walk = new Walking(enemy, walks);
        StateDictionary = new Dictionary<EnemyState, IState>
        {
            [EnemyState.Idle] = new Idle(enemy),
            [EnemyState.Walking] = Walk,
            [EnemyState.Attacking] = new Attacking(enemy),
            [EnemyState.Spawning] = new Spawning(enemy),
        };
    }

    public override IReadOnlyDictionary<EnemyState, IState> StateDictionary { get; }

    /// <summary>The walking state, which its enemy tells of each new target and speed.</summary>
    internal Walking Walk { get; }
}
