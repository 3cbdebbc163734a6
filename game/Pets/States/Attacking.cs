using Pawvale.Character;

namespace Pawvale.Pets.States;

/// <summary>Hops on the spot; each landing is an attack tick.</summary>
internal sealed class Attacking(PetController pet) : CharacterStateBase(pet)
{
    private const float JUMP_HEIGHT = 3;

    private readonly float attackInterval = pet.AttackInterval;
    private float attackTimer;
    private float elapsedTime;

    public override void Enter()
    {
        base.Enter();
        attackTimer = attackInterval;
        StartHop();
    }

    public override void ExecuteUpdate(float timeStep)
    {
        base.ExecuteUpdate(timeStep);
        pivot.LocalPosition =
            elapsedTime < attackInterval ? Hop.Offset(elapsedTime, JUMP_HEIGHT, attackInterval) : Vector3.Zero;
        elapsedTime += Time.Delta;

        if (attackTimer <= 0)
        {
            // The overshoot carries over, so that the ticks keep their pace at any frame rate.
            attackTimer += attackInterval;
            pet.OnAttack();
            StartHop();
        }
        attackTimer -= timeStep;
    }

    private void StartHop()
    {
        pivot.LocalPosition = Vector3.Zero;
        elapsedTime = 0;
    }
}
