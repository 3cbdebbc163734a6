using Pawvale.Character;

namespace Pawvale.Enemy.States;

internal sealed class Walking : WalkStateBase
{
    private const float ArrivalDistance = 0.15f;

    // Low, so that a bounce off the player carries for a while.
    private const float Acceleration = 70;

    private readonly EnemyController enemy;

    public Walking(EnemyController enemy) : base(enemy)
    {
        this.enemy = enemy;
        acceleration = Acceleration;
    }

    protected override Vector3 MoveDirection => WayToTarget?.Normalized ?? Vector3.Zero;

    private Vector3? WayToTarget => enemy.Target?.GetPosition() - enemy.GetPosition();

    public override void Enter()
    {
        base.Enter();
        enemy.Animator.PlayAnimation(EnemyAnimation.Walking);
    }

    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        if (WayToTarget?.Length() < ArrivalDistance)
            enemy.DestinationReached();
    }
}
