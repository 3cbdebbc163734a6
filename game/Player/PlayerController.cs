using Pawvale.Analytics;
using Pawvale.Character;
using Pawvale.EquipmentSystem;
using Pawvale.Input;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound.Data;
using Pawvale.Targeting;

namespace Pawvale.Player;

/// <summary>The child: walks by joystick, waves when tapped, hits what it runs into and jumps with a stomp.</summary>
public sealed class PlayerController
    : CharacterControllerBase<PlayerAnimator, PlayerAnimation, PlayerStateHandler, PlayerState>, ITouchable, IPlayerDamageSource
{
    private const float LoopMixTime = 0.05f;

    private Joystick? joystick;
    private AreaType lastArea = AreaType.Home;
    private bool navigationTracking = true;

    public event Action<ITouchable>? TouchStart;
    public event Action<float>? SpeedChanged;
    public event Action<AreaType>? AreaChanged;

    public required EquipmentManager EquipmentManager { get; init; }
    public required PlayerStatsData StatsData { get; init; }
    public required AbilityHandler AbilityHandler { get; init; }
    public required SceneObject BoyModel { get; init; }
    public required SceneObject GirlModel { get; init; }

    public int Damage => IsJumping ? 0 : ProgressionDataHandler.GetPlayerDamage();

    private bool IsJumping => StateHandler.CurrentState == PlayerState.Jumping;
    private bool IsIdle => StateHandler.CurrentState == PlayerState.Idle;

    public void Init(Joystick joystick)
    {
        Animator.Init();
        EquipmentManager.Init();
        AbilityHandler.Init(StatsData);
        this.joystick = joystick;
        StateHandler = new PlayerStateHandler(this, joystick);
        StateHandler.StateCompleted += OnStateCompleted;
        StateHandler.ChangeState(PlayerState.Idle);
        joystick.JoystickMoveStart += OnNewInput;
        joystick.JoystickMoveEnd += OnInputEnd;
        BoyModel.Active = IsBoy();
        GirlModel.Active = !IsBoy();
    }

    public override void UpdateCharacter(float timeStep)
    {
        base.UpdateCharacter(timeStep);
        if (GetAreaType() == lastArea)
            return;

        lastArea = GetAreaType();
        AreaChanged?.Invoke(lastArea);
    }

    public void UpdatePlayerFixed(float timeStep) => UpdateCharacterFixed(timeStep);

    public bool IsBoy() => SavedDataManager.Instance.ProgressionDataManager.GetPlayerType() == PlayerType.Boy;

    public PlayerAnimation GetMoveAnimation() => EquipmentManager.GetActiveMoveAnimation();

    public PlayerAnimation GetIdleAnimation() => EquipmentManager.GetActiveIdleAnimation();

    internal void PlayLoop(PlayerAnimation animation) => Animator.PlayAnimation(animation, 1, LoopMixTime);

    public void StartEquipmentAmbientSound() => EquipmentManager.TryStartAmbientSound();

    public void StopEquipmentAmbientSound() => EquipmentManager.TryStopAmbientSound();

    public void OnNewInput()
    {
        if (!IsJumping)
            TryStartWalking();
    }

    public void OnInputEnd()
    {
        if (!IsJumping)
            EndCurrentState();
    }

    public void TryStartWalking()
    {
        if (!Active)
            return;

        if (navigationTracking)
        {
            navigationTracking = false;
            EventTracker.TrackGameFlow(AnalyticsEvents.NAVIGATION_STARTED);
        }

        PlayerState state = EquipmentManager.GetPlayerState();
        StateHandler.ChangeState(state);
        MoveSpeed = EquipmentManager.GetSpeed();
        SpeedChanged?.Invoke(MoveSpeed);
        EquipmentManager.TrySetEquipmentState(state);
    }

    public void Jump()
    {
        if (!IsJumping)
            StateHandler.ChangeState(PlayerState.Jumping);
    }

    public override void EndCurrentState()
    {
        StateHandler.ChangeState(PlayerState.Idle);
        EquipmentManager.TrySetEquipmentState(PlayerState.Idle);
    }

    public override void ToggleBehaviour(bool active)
    {
        base.ToggleBehaviour(active);
        EndCurrentState();
    }

    /// <summary>Starts the state again, so that the item's speed, pose and sound apply at once.</summary>
    public void OnEquipObjectChange()
    {
        if (IsIdle)
            EndCurrentState();
        else
            TryStartWalking();
    }

    public void OnTouchStart()
    {
        if (!IsIdle)
            return;

        float length = Animator.PlayAnimation(PlayerAnimation.ClickReaction);
        Animator.QueueAnimation(GetIdleAnimation(), length);
        TouchStart?.Invoke(this);
    }

    public void OnTouchSwiped() { }

    public void OnTouchEnd() { }

    internal GameSounds GetMoveSound() =>
        EquipmentManager.HasActiveEquipObject() ? EquipmentManager.GetMoveSound() : GameSounds.CharFootstepsGrass;

    protected override void OnEnabled() => EquipmentManager.OnEquipObjectToggle += OnEquipObjectChange;

    protected override void OnDisabled()
    {
        EquipmentManager.OnEquipObjectToggle -= OnEquipObjectChange;
        if (joystick is null)
            return;

        StateHandler.StateCompleted -= OnStateCompleted;
        joystick.JoystickMoveStart -= OnNewInput;
        joystick.JoystickMoveEnd -= OnInputEnd;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.TryGet(out IPlayerDamageTarget? target))
            target.OnHitByPlayer(target, this);
    }
}
