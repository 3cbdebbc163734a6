namespace Pawvale.Character;

/// <summary>Turns the pivot toward a direction each frame, and steers the body along it each physics step.</summary>
public abstract class WalkStateBase(ICharacterController character) : CharacterStateBase(character)
{
    private const float ROTATION_SPEED = 12;

    protected float acceleration = 1000;

    /// <summary>In the world; its length scales the speed.</summary>
    protected abstract Vector3 MoveDirection { get; }

    public override void ExecuteUpdate(float timeStep) => ExecuteUpdate(timeStep, MoveDirection);

    public override void ExecuteFixedUpdate(float timeStep) => UpdateVelocity(timeStep);

    public override void Exit()
    {
        body.KillTweens();
        body.Velocity = Vector3.Zero;
        base.Exit();
    }

    /// <summary>Carries the pivot through one arc after another, each as long as the duration.</summary>
    protected void SimulateJumpUpAndDown(float height, float duration) =>
        pivot.LocalPosition = Hop.Offset(timeInState, height, duration);

    /// <summary>The frame's step, toward a move direction that the caller has already worked out.</summary>
    protected void ExecuteUpdate(float timeStep, Vector3 moveDirection)
    {
        base.ExecuteUpdate(timeStep);
        UpdateRotation(moveDirection, timeStep);
    }

    private void UpdateRotation(Vector3 moveDirection, float timeStep)
    {
        if (moveDirection is not { IsNearlyZero: false } direction)
            return;

        pivot.Rotation =
            Quaternion.Slerp(pivot.Rotation, Quaternion.LookAlong(direction), Scalar.Clamp01(timeStep * ROTATION_SPEED));
    }

    private void UpdateVelocity(float timeStep)
    {
        Vector3 wanted = MoveDirection * characterController.MoveSpeed * timeStep;
        body.Velocity = Vector3.MoveTowards(body.Velocity, wanted, acceleration * timeStep);
    }
}
