using Pawvale.Character;
using Pawvale.Targeting;

namespace Pawvale.Enemy.States;

internal sealed class Walking : WalkStateBase
{
    internal const float ArrivalDistance = 0.15f;

    // Low, so that a bounce off the player carries for a while.
    private const float Acceleration = 70;

    private readonly EnemyController enemy;

    // Where the walk's physics steps are taken, and its place there while it walks.
    private readonly EnemyWalks? walks;
    private int stride = -1;

    // The enemy's target and speed, as it tells them.
    private ICharacterTarget? target;
    private float speed;

    // The fixed place that the walk heads for, and where it lies: read once for each place of a walk, where each frame and
    // step reached the place and its transform. A static target stays where it is; one of another kind is asked every time.
    private StaticEnemyTarget? place;
    private Vector3 placePosition;

    public Walking(EnemyController enemy, EnemyWalks? walks) : base(enemy)
    {
        this.enemy = enemy;
        this.walks = walks;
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
    public void Head(ICharacterTarget? newTarget)
    {
        target = newTarget;
        if (stride >= 0)
            walks!.Head(stride, target, FixedPlace);
    }

    /// <summary>The enemy's <see cref="EnemyController.MoveSpeed"/> has been set.</summary>
    public void Pace(float newSpeed)
    {
        speed = newSpeed;
        if (stride >= 0)
            walks!.Pace(stride, speed);
    }

    /// <summary>Its physics steps end with the walk, or with its enemy, which goes while it may still walk.</summary>
    public void Leave()
    {
        if (stride < 0)
            return;
        walks!.Leave(stride);
        stride = -1;
    }

    /// <summary>Another walk's leaving has given it a new place among the walks.</summary>
    public void Moved(int newStride) => stride = newStride;

    private Vector3? FixedPlace
    {
        get
        {
            if (target is not StaticEnemyTarget fixedPlace)
                return null;
            if (!ReferenceEquals(fixedPlace, place))
                (place, placePosition) = (fixedPlace, fixedPlace.GetPosition());
            return placePosition;
        }
    }

    private static Vector3 Along(Vector3? way) => way?.Normalized ?? Vector3.Zero;

    public override void Enter()
    {
        base.Enter();
        place = null;
        enemy.Animator.PlayAnimation(EnemyAnimation.Walking);
        // An enemy that is switched off is going, and nothing steps it any more.
        if (walks is null || !enemy.Active)
            return;
        stride = walks.Join(this, enemy, body, pivot, acceleration);
        walks.Pace(stride, speed);
        walks.Head(stride, target, FixedPlace);
    }

    public override void Exit()
    {
        Leave();
        base.Exit();
    }

    // Stepped by its walks, or here by whatever steps its machine without them.
    public override void ExecuteFixedUpdate(float timeStep)
    {
        if (stride < 0)
            base.ExecuteFixedUpdate(timeStep);
    }

    // A walk to anything but another enemy has its frame steps taken by its walks, which hand one back only for its arrival.
    // A walk does not read its time in the state, which is then left as it was.
    public override void ExecuteUpdate(float timeStep)
    {
        if (stride >= 0 && walks!.TakeArrival(stride))
        {
            enemy.DestinationReached();
            if (stride >= 0)
                walks.TakeBack(stride);
            return;
        }

        // Read once a frame: turning the pivot moves neither the enemy's body nor its target, and each read asks both bodies
        // for their place.
        Vector3? way = WayToTarget;
        ExecuteUpdate(timeStep, Along(way));
        if (way?.Length() < ArrivalDistance)
            enemy.DestinationReached();
    }
}
