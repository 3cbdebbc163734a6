namespace Pawvale.Character;

/// <summary>Stands still and draws the pivot back to rest, with a pull that grows over the first second.</summary>
public abstract class IdleStateBase(ICharacterController character) : CharacterStateBase(character)
{
    private float timer;

    /// <summary>
    /// Whether the state rests once the pivot is back: for characters whose pivot only their states move, and whose idle
    /// does nothing more, so that neither the pull nor its timer could matter again before the next change.
    /// </summary>
    protected virtual bool RestsWhenStill => false;

    public override void Enter()
    {
        base.Enter();
        timer = 0;
    }

    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        bool still = pivot.LocalPosition.IsNearlyZero;
        if (!still)
            pivot.LocalPosition = Vector3.Lerp(pivot.LocalPosition, Vector3.Zero, Scalar.Clamp01(timer));
        timer += timeStep;
        Resting = still && RestsWhenStill;
    }
}
