namespace Pawvale.Character;

/// <summary>Turns the pivot toward a direction each frame, and steers the body along it each physics step.</summary>
public abstract class WalkStateBase(ICharacterController character) : CharacterStateBase(character)
{
    private const float ROTATION_SPEED = 12;

    // A pivot this close to its look (the cosine of half the angle between them, about a tenth of a degree) already faces
    // along it: less than a tenth of a pixel at the edge of any character, and its turn is left out.
    private const float FACING_CLOSENESS = 0.9999996f;

    protected float acceleration = 1000;

    /// <summary>In the world; its length scales the speed.</summary>
    protected abstract Vector3 MoveDirection { get; }

    /// <summary>The character's <see cref="ICharacterController.MoveSpeed"/>, for a walk that keeps it at hand.</summary>
    protected virtual float MoveSpeed => characterController.MoveSpeed;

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

    private void UpdateRotation(Vector3 moveDirection, float timeStep) => Turn(pivot, moveDirection, timeStep);

    /// <summary>One frame's turn of a walker's pivot toward its move direction.</summary>
    internal static void Turn(Transform pivot, Vector3 moveDirection, float timeStep)
    {
        if (moveDirection is not { IsNearlyZero: false } direction)
            return;

        if (pivot.Parent?.Rotation == Quaternion.Identity)
        {
            // Under a parent that is not turned, the pivot's own rotation is the one in the world, which gives the same
            // turn without working out the pivot's matrix first, and leaves the model below it to be worked out when
            // it is next read.
            if (TurnsFrom(pivot.LocalRotation, direction, timeStep, out Quaternion turned))
                pivot.LocalRotation = turned;
        }
        else
        {
            Quaternion facing = pivot.Rotation;
            Quaternion look = Quaternion.LookAlong(direction);
            if (!Faces(facing, look))
                pivot.Rotation = Quaternion.Slerp(facing, look, Scalar.Clamp01(timeStep * ROTATION_SPEED));
        }
    }

    /// <summary>
    /// The local rotation that one frame's turn gives a pivot under a parent that is not turned, from the one it has,
    /// toward a move direction that is not nearly zero; none when it already faces along it.
    /// </summary>
    internal static bool TurnsFrom(Quaternion facing, Vector3 moveDirection, float timeStep, out Quaternion turned)
    {
        Quaternion look = Quaternion.LookAlong(moveDirection);
        if (Faces(facing, look))
        {
            turned = facing;
            return false;
        }
        turned = Quaternion.Normalize(Quaternion.Slerp(facing, look, Scalar.Clamp01(timeStep * ROTATION_SPEED)));
        return true;
    }

    // A walk goes mostly straight, and once the pivot faces along it a turn would only write the same rotation again.
    private static bool Faces(Quaternion facing, Quaternion look) => MathF.Abs(Quaternion.Dot(facing, look)) >= FACING_CLOSENESS;

    private void UpdateVelocity(float timeStep) => Steer(body, MoveDirection, MoveSpeed, acceleration, timeStep);

    /// <summary>A physics step's steering of a walker's body along its move direction.</summary>
    internal static void Steer(RigidBody body, Vector3 moveDirection, float speed, float acceleration, float timeStep)
    {
        Vector3 wanted = moveDirection * speed * timeStep;
        body.Velocity = Vector3.MoveTowards(body.Velocity, wanted, acceleration * timeStep);
    }
}
