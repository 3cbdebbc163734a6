/*
 * Holds an enemy in its attack animation, facing where its target stood on entry, until that
 * target is gone or too far away.
 */
using Pawvale.Character;

namespace Pawvale.Enemy.States;

/// <summary>All show: the attack does no damage.</summary>
internal sealed class Attacking(EnemyController enemy) : CharacterStateBase(enemy)
{
    private const float ATTACK_BREAK_RADIUS = 1.5f;

    public override void Enter()
    {
        base.Enter();
        enemy.Animator.PlayAnimation(EnemyAnimation.Attacking);
        if (enemy.Target is { } target)
            enemy.LookAt2D(target.GetPosition());
        enemy.ToggleHealthBar(true);
    }

    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        // At exactly 1.5 the attack still goes on; only a greater distance breaks it.
        if (enemy.Target is not { } target || Vector3.Distance(enemy.GetPosition(), target.GetPosition()) > ATTACK_BREAK_RADIUS)
            enemy.EndCurrentState();
    }
}
