using Pawvale.Character;

namespace Pawvale.Enemy.States;

internal sealed class Idle(EnemyController enemy) : CharacterStateBase(enemy)
{
    public override void Enter()
    {
        base.Enter();
        enemy.Animator.PlayAnimation(EnemyAnimation.Idle);
    }

    // It only stands and plays its loop: nothing in its steps could change before it is left.
    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        Resting = true;
    }
}
