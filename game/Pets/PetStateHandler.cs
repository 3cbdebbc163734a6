using Pawvale.Pets.States;
using Pawvale.StateMachine;

namespace Pawvale.Pets;

public sealed class PetStateHandler(PetController pet) : StateHandler<PetState>
{
    public override IReadOnlyDictionary<PetState, IState> StateDictionary { get; } = new Dictionary<PetState, IState>
    {
        [PetState.Idle] = new Idle(pet),
        [PetState.Walking] = new JumpyWalk(pet),
        [PetState.Attacking] = new Attacking(pet),
    };
}
