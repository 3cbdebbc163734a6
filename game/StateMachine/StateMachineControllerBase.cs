using Pawvale.Animation;

namespace Pawvale.StateMachine;

/// <summary>A component that owns a state machine and an animator. Its owner steps it; it has no frame hook.</summary>
public abstract class StateMachineControllerBase<TAnimator, TAnimation, TStateHandler, TState> : Component
    where TAnimator : AnimatorBase<TAnimation>?
    where TAnimation : struct, Enum
    where TStateHandler : StateHandler<TState>
    where TState : struct, Enum
{
    private TStateHandler? stateHandler;

    public event Action? StateCompleted;

    public required TAnimator Animator { get; init; }

    public TStateHandler StateHandler
    {
        get => stateHandler ?? throw NotInitialised();
        protected set => stateHandler = value;
    }

    /// <summary>
    /// The behaviour switch. The states keep running while it is off; planners and input leave the actor alone.
    /// </summary>
    public bool Active { get; private set; } = true;

    /// <summary>Multiplied by the physics step, this gives units a second: 450 walks 9.</summary>
    public float MoveSpeed
    {
        get;
        set
        {
            field = value;
            OnMoveSpeedChanged();
        }
    }

    protected bool HasStateHandler => stateHandler is not null;

    public abstract void EndCurrentState();

    public virtual void ToggleBehaviour(bool active) => Active = active;

    protected virtual void OnStateCompleted(TState previousState) => StateCompleted?.Invoke();

    protected virtual void OnMoveSpeedChanged() { }
}
