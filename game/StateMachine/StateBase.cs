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
    protected float timeInState;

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
}
