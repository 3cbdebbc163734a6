namespace Pawvale.Character;

/// <summary>Stands still and draws the pivot back to rest, with a pull that grows over the first second.</summary>
public abstract class IdleStateBase(ICharacterController character) : CharacterStateBase(character)
{
    private float timer;

    public override void Enter()
    {
        base.Enter();
        timer = 0;
    }

    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        if (!pivot.LocalPosition.IsNearlyZero)
            pivot.LocalPosition = Vector3.Lerp(pivot.LocalPosition, Vector3.Zero, Scalar.Clamp01(timer));
        timer += timeStep;
    }
}
