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

    public virtual void Enter() => ResetTimeInState();

    public virtual void ExecuteUpdate(float timeStep) => timeInState += timeStep;

    public virtual void ExecuteFixedUpdate(float timeStep) { }

    public virtual void Exit() { }

    public void ResetTimeInState() => timeInState = 0;
}
