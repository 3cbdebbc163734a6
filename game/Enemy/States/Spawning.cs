/*
 * Slides an enemy from where it entered the state to its target over two seconds, then ends the
 * state.
 */
using Pawvale.Character;

namespace Pawvale.Enemy.States;

/// <summary>Glides onto the island, from where it appeared to its first target.</summary>
internal sealed class Spawning(EnemyController enemy) : CharacterStateBase(enemy)
{
    private const float SPAWN_DURATION = 2;

    private Vector3 start;

    public override void Enter()
    {
        base.Enter();
        enemy.Animator.PlayAnimation(EnemyAnimation.Walking);
        start = enemy.GetPosition();
    }

    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        // Without a target the enemy stays put, but the state still ends on time.
        if (enemy.Target?.GetPosition() is { } end)
        {
            enemy.LookAt2D(end);
            // After 0.5 s it is a quarter of the way.
            enemy.SetPosition(Vector3.Lerp(start, end, Scalar.InverseLerp(0, SPAWN_DURATION, timeInState)));
        }

        if (timeInState > SPAWN_DURATION)
            enemy.EndCurrentState();
    }
}
