using Pawvale.Character;
using Pawvale.Enemy.States;
using Pawvale.Health;
using Pawvale.Shared;
using Pawvale.Targeting;
using Pawvale.Utils;

namespace Pawvale.Enemy;

/// <summary>A mischievous visitor. It chooses no target and takes no damage by itself: it reports, and others decide.</summary>
public sealed class EnemyController
    : CharacterControllerBase<EnemyAnimator, EnemyAnimation, EnemyStateHandler, EnemyState>, IPlayerDamageTarget
{
    public const string PATH_BASE = "Enemies/";
    public const string MODEL_PATH = "Models/";
    public const string ANIMATION_DATA_PATH = "AnimationData/";

    private const float MOVE_SPEED = 300;
    private const float MAX_BOUNCE_OFF_STRENGHT = 20;
    private const float SCALE_UP_ON_HIT = 1.5f;

    private int initialHealth;

    // The hit points that the bar was last given. The bar shows their share of the initial health and nothing else sets
    // it, so while they stay the bar is not reached at all.
    private int shownHp = int.MinValue;

    // Its walk keeps its target and its speed, told of each change here, so that a walking enemy's frames reach its walk,
    // body and pivot, and its steps its body, but not the enemy itself: some twenty enemies of a late game walk at any time.
    private Walking? walk;

    public event Action<IPlayerDamageTarget, IPlayerDamageSource>? HitByPlayer;
    public event Action<IPlayerDamageTarget, IPlayerDamageSource>? HitByPlayerAbility;
    public event Action<EnemyController, ICharacterTarget?>? TargetReached;
    public event Action<EnemyController>? BoundaryHit;

    public required HealthBar HealthBar { get; init; }

    public EnemyType Type { get; private set; }

    public ICharacterTarget? Target
    {
        get;
        set
        {
            field = value;
            walk?.Head(value);
        }
    }

    /// <summary>Where its manager steps its walks. Set before <see cref="Init"/>.</summary>
    internal EnemyWalks? Walks { get; set; }

    /// <summary>Counted by its manager among the enemies entering its island.</summary>
    internal bool CountedEntering { get; set; }

    public static string ModelPath(EnemyType type) => $"{PATH_BASE}{MODEL_PATH}{type}";

    public static string AnimationDataPath(EnemyType type) => $"{PATH_BASE}{ANIMATION_DATA_PATH}{type}";

    public void Init(EnemyType type, int hp, AreaType area)
    {
        Type = type;
        LoadModel();
        Hp = initialHealth = hp;
        shownHp = int.MinValue;
        MoveSpeed = MOVE_SPEED;
        SetArea(area);
        StateHandler = new EnemyStateHandler(this, Walks);
        walk = StateHandler.Walk;
        walk.Head(Target);
        walk.Pace(MoveSpeed);
        StateHandler.ChangeState(EnemyState.Idle);
        StateHandler.StateCompleted += OnStateCompleted;
        ToggleHealthBar(false);
    }

    public void LoadModel()
    {
        SceneObject model = Resources.Require<Template<SceneObject>>(ModelPath(Type)).Spawn(Pivot);
        Animator.Init(model.GetInTree<Animator>().First(), Resources.Require<EnemyAnimationDataHolder>(AnimationDataPath(Type)));
    }

    public override void EndCurrentState() => StateHandler.ChangeState(EnemyState.Idle);

    protected override void OnMoveSpeedChanged() => walk?.Pace(MoveSpeed);

    public void DestinationReached() => TargetReached?.Invoke(this, Target);

    public void ToggleHealthBar(bool visible) => HealthBar.SceneObject.Active = visible;

    /// <summary>Its manager calls this in the frame's step of the enemies that follows a change of hit points.</summary>
    public void UpdateHealthBar()
    {
        if (Hp == shownHp)
            return;
        shownHp = Hp;
        HealthBar.SetValue((float)Hp / initialHealth);
    }

    public void OnHitByPlayer(IPlayerDamageTarget target, IPlayerDamageSource damageSource)
    {
        ToggleHealthBar(true);
        HitByPlayer?.Invoke(target, damageSource);
    }

    public void OnHitByPlayerAbility(IPlayerDamageTarget target, IPlayerDamageSource damageSource)
    {
        ToggleHealthBar(true);
        HitByPlayerAbility?.Invoke(target, damageSource);
    }

    public void BounceOffFrom(Transform other, float strength)
    {
        Vector3 away = (Transform.Position - other.Position).Normalized;
        CharacterRigidbody.Velocity = Vector3.Zero;
        CharacterRigidbody.AddImpulse(away * strength);
    }

    public void ScaleUpAndDown()
    {
        if (SceneObject.ActiveInHierarchy)
            Transform.Bump(SCALE_UP_ON_HIT);
    }

    public void KillScaleTween() => Transform.KillTweens();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Tag == Tags.PLAYER_TAG)
            BounceOffFrom(other.Transform, MAX_BOUNCE_OFF_STRENGHT);
        if (other.SceneObject.Tag == Tags.BOUND)
            BoundaryHit?.Invoke(this);

        if (StateHandler.CurrentState == EnemyState.Walking && other.SceneObject.TryGet(out ICharacterTarget? touched))
        {
            Target = touched;
            DestinationReached();
        }
    }
}
