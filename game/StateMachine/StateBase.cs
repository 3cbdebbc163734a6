namespace Pawvale.StateMachine;

public interface IState
{
    void Enter();
    void ExecuteUpdate(float timeStep);
    void ExecuteFixedUpdate(float timeStep);
    void Exit();
}

/// <summary>A state that knows how long its current stay has lasted. One object serves every stay.</summary>
public class StateBase : IState
{
    // Whether each kind of state has a physics step of its own, looked up once for the kind.
    private static readonly Dictionary<Type, bool> fixedSteps = [];

    protected float timeInState;

    protected StateBase() => StepsFixed = HasFixedStep(GetType());

    /// <summary>
    /// The state overrides <see cref="ExecuteFixedUpdate"/>. Its machine calls only such a state in a physics step: of a
    /// late game's characters only the walkers have one, and the awake defenders and followers that stand or attack
    /// reached their state for an empty step in every physics step.
    /// </summary>
    public bool StepsFixed { get; }

    /// <summary>
    /// Set by the state in its frame step when its further steps, in frames and physics steps alike, would change nothing that
    /// anything reads until it is entered again. Its machine then leaves it alone until the next change: a late game has
    /// dozens of characters standing idle on their islands, each of which reached its state in every frame and step.
    /// </summary>
    public bool Resting { get; protected set; }

    public virtual void Enter()
    {
        Resting = false;
        ResetTimeInState();
    }

    public virtual void ExecuteUpdate(float timeStep) => timeInState += timeStep;

    public virtual void ExecuteFixedUpdate(float timeStep) { }

    public virtual void Exit() { }

    public void ResetTimeInState() => timeInState = 0;

    private static bool HasFixedStep(Type kind)
    {
        lock (fixedSteps)
        {
            if (!fixedSteps.TryGetValue(kind, out bool steps))
            {
                System.Reflection.MethodInfo? step = kind.GetMethod(nameof(ExecuteFixedUpdate), [typeof(float)]);
                fixedSteps[kind] = steps = step?.DeclaringType != typeof(StateBase);
            }
            return steps;
        }
    }
}
