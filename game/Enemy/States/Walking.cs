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

    protected override Vector3 MoveDirection => Along(WayToTarget);

    // Most walks of a late game go between an island's fixed places. Asked through the interface, at a site that meets every
    // kind of target, the place is looked up anew in every frame and step.
    private Vector3? WayToTarget => enemy.Target switch
    {
        null => null,
        StaticEnemyTarget place => place.GetPosition() - enemy.GetPosition(),
        var target => target.GetPosition() - enemy.GetPosition(),
    };

    private static Vector3 Along(Vector3? way) => way?.Normalized ?? Vector3.Zero;

    public override void Enter()
    {
        base.Enter();
        enemy.Animator.PlayAnimation(EnemyAnimation.Walking);
    }

    public override void ExecuteUpdate(float timeStep)
    {
        // Read once a frame: turning the pivot moves neither the enemy's body nor its target, and each read asks both bodies
        // for their place.
        Vector3? way = WayToTarget;
        ExecuteUpdate(timeStep, Along(way));
        if (way?.Length() < ArrivalDistance)
            enemy.DestinationReached();
    }
}
