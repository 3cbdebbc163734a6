using Pawvale.Character;

namespace Pawvale.Pets.States;

internal sealed class Idle(PetController pet) : IdleStateBase(pet);
