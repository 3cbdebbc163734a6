using Pawvale.Character;

namespace Pawvale.Enemy.States;

internal sealed class Idle(EnemyController enemy) : CharacterStateBase(enemy)
{
    public override void Enter()
    {
        base.Enter();
        enemy.Animator.PlayAnimation(EnemyAnimation.Idle);
    }
}
