using Pawvale.Character;
using Pawvale.Targeting;

namespace Pawvale.Pets.States;

/// <summary>Hops to the pet's target, and ends on arriving, on overshooting, or when stuck very near it.</summary>
internal sealed class JumpyWalk(PetController pet) : WalkStateBase(pet)
{
    private const float JUMP_HEIGHT = 1;
    private const float JUMP_DURATION = 0.25f;
    private const float STUCK_CHECK_INTERVAL = 0.5f;
    private const int MAX_STUCK_ITERATIONS = 3;
    private const float DISTANCE_TO_TARGET_FOR_COMPLETION = 0.1f;
    private const float NearDistance = 2 * DISTANCE_TO_TARGET_FOR_COMPLETION;
    private const float LeastAlignment = 0.5f;

    // These two carry over from one walk to the next.
    private readonly List<bool> stuckIterations = new(MAX_STUCK_ITERATIONS);
    private float lastDistanceToTarget;

    private float stuckTimer;
    private Vector3 cachedTarget;

    protected override Vector3 MoveDirection =>
        pet.Target is null ? Vector3.Zero : (TargetPosition - pet.GetPosition()).Normalized;

    private float DistanceToTarget => Vector3.Distance(pet.GetPosition(), TargetPosition);

    private Vector3 TargetPosition
    {
        get
        {
            if (pet.Target is not { } target)
                return Vector3.Zero;

            // A resource answers a new point on every call, so read it once per walk.
            if (target.TargetType == TargetType.Dynamic || cachedTarget.IsNearlyZero)
                cachedTarget = target.GetPosition();
            return cachedTarget;
        }
    }

    public override void Enter()
    {
        cachedTarget = Vector3.Zero;
        base.Enter();
        stuckTimer = 0;
        pivot.LocalPosition = Vector3.Zero;
    }

    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        if (pet.Target is null)
        {
            pet.EndCurrentState();
            return;
        }

        SimulateJumpUpAndDown(JUMP_HEIGHT, JUMP_DURATION);
        if (stuckTimer >= STUCK_CHECK_INTERVAL)
        {
            CheckIfStuck();
            stuckTimer = 0;
        }
        stuckTimer += Time.Delta;
    }

    // The way is worked out once for the step, where its steering, its distance and its alignment each asked the target
    // and the body again: steering moves neither, and a target's place answers the same until the step is taken.
    public override void ExecuteFixedUpdate(float timeStep)
    {
        bool targeted = pet.Target is not null;
        Vector3 way = TargetPosition - pet.GetPosition();
        Vector3 direction = targeted ? way.Normalized : Vector3.Zero;
        Steer(body, direction, MoveSpeed, acceleration, timeStep);
        float distance = way.Length();
        if (distance < DISTANCE_TO_TARGET_FOR_COMPLETION ||
            distance < NearDistance && Vector3.Dot(direction, pivot.Forward) < LeastAlignment)
        {
            pet.EndCurrentState();
        }
    }

    private void CheckIfStuck()
    {
        float distance = DistanceToTarget;
        bool noProgress = lastDistanceToTarget <= distance;
        stuckIterations.Add(noProgress);

        if (stuckIterations.Count >= MAX_STUCK_ITERATIONS)
        {
            bool stuck = noProgress && CountStalls() * 2 > stuckIterations.Count;
            stuckIterations.Clear();
            if (stuck && distance < NearDistance)
            {
                pet.EndCurrentState();
                return;
            }
        }
        lastDistanceToTarget = distance;
    }

    private int CountStalls()
    {
        int stalls = 0;
        foreach (bool stalled in stuckIterations)
            stalls += stalled ? 1 : 0;
        return stalls;
    }
}
