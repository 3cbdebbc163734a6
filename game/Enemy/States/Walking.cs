using Pawvale.Character;
using Pawvale.Targeting;

namespace Pawvale.Enemy.States;

internal sealed class Walking : WalkStateBase
{
    private const float ArrivalDistance = 0.15f;

    // Low, so that a bounce off the player carries for a while.
    private const float Acceleration = 70;

    private readonly EnemyController enemy;

    // The enemy's target and speed, as it tells them.
    private ICharacterTarget? target;
    private float speed;

    // The fixed place that the walk heads for, and where it lies: read once for each place of a walk, where each frame and
    // step reached the place and its transform. A static target stays where it is; one of another kind is asked every time.
    private StaticEnemyTarget? place;
    private Vector3 placePosition;

    public Walking(EnemyController enemy) : base(enemy)
    {
        this.enemy = enemy;
        acceleration = Acceleration;
    }

    protected override Vector3 MoveDirection => Along(WayToTarget);

    protected override float MoveSpeed => speed;

    // Most walks of a late game go between an island's fixed places.
    private Vector3? WayToTarget
    {
        get
        {
            if (target is null)
                return null;
            if (!ReferenceEquals(target, place))
            {
                if (target is not StaticEnemyTarget fixedPlace)
                    return target.GetPosition() - body.Position;
                (place, placePosition) = (fixedPlace, fixedPlace.GetPosition());
            }
            return placePosition - body.Position;
        }
    }

    /// <summary>The enemy's <see cref="EnemyController.Target"/> has been set.</summary>
    public void Head(ICharacterTarget? newTarget) => target = newTarget;

    /// <summary>The enemy's <see cref="EnemyController.MoveSpeed"/> has been set.</summary>
    public void Pace(float newSpeed) => speed = newSpeed;

    private static Vector3 Along(Vector3? way) => way?.Normalized ?? Vector3.Zero;

    public override void Enter()
    {
        base.Enter();
        place = null;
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
