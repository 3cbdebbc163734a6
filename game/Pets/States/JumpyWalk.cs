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
        pet.Pivot.LocalPosition = Vector3.Zero;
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

    public override void ExecuteFixedUpdate(float timeStep)
    {
        base.ExecuteFixedUpdate(timeStep);
        float distance = DistanceToTarget;
        if (distance < DISTANCE_TO_TARGET_FOR_COMPLETION ||
            distance < NearDistance && Vector3.Dot(MoveDirection, pet.Pivot.Forward) < LeastAlignment)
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
