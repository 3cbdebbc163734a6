namespace Pawvale.StateMachine;

/// <summary>A state machine with one state object for each value that it supports. It never chooses a state by itself.</summary>
public abstract class StateHandler<T> where T : struct, Enum
{
    private IState? currentState;

    // Every state of the game is a StateBase. Stepped through the class rather than the interface: every character steps
    // its state in every frame and physics step, and an interface call at a site that meets many kinds of state is looked
    // up each time, where a virtual one is not.
    private StateBase? currentBase;

    private bool resting;
    private int changes;

    // Whether the current state has a physics step: most have none, and a step then reaches no state at all.
    private bool fixedStepped;

    /// <summary>Raised after every change, with the state that was left.</summary>
    public event Action<T>? StateCompleted;

    public abstract IReadOnlyDictionary<T, IState> StateDictionary { get; }

    /// <summary>The state rests: its steps are left out until the next change.</summary>
    public bool IsResting => resting;

    /// <summary>Raised by a change that ends a rest, before the new state is entered.</summary>
    public event Action? Woken;

    /// <summary>Whether the current state has a physics step: a machine in any other has nothing to do in one.</summary>
    public bool StepsFixed => fixedStepped;

    /// <summary>The zero value until the first change.</summary>
    public T CurrentState { get; private set; }

    public T LastState { get; private set; }

    /// <summary>Changing to the current state starts it again. In a value without a state object the machine rests.</summary>
    public void ChangeState(T newState)
    {
        LastState = CurrentState;
        changes++;
        if (resting)
        {
            resting = false;
            Woken?.Invoke();
        }
        currentState?.Exit();
        CurrentState = newState;
        currentState = StateDictionary.GetValueOrDefault(newState);
        currentBase = currentState as StateBase;
        fixedStepped = currentBase?.StepsFixed ?? currentState is not null;
        currentState?.Enter();
        StateCompleted?.Invoke(LastState);
    }

    public void Update(float timeStep)
    {
        if (resting)
            return;

        if (currentBase is { } stepped)
        {
            // A state that was changed during its step, or started again, tells of its rest in a step of its own.
            int before = changes;
            stepped.ExecuteUpdate(timeStep);
            resting = changes == before && stepped.Resting;
        }
        else
        {
            currentState?.ExecuteUpdate(timeStep);
        }
    }

    public void FixedUpdate(float timeStep)
    {
        if (resting || !fixedStepped)
            return;

        if (currentBase is not null)
            currentBase.ExecuteFixedUpdate(timeStep);
        else
            currentState?.ExecuteFixedUpdate(timeStep);
    }
}
