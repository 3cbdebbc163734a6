using Pawvale.Character;

namespace Pawvale.Pets.States;

/// <summary>Only a pet's states move its pivot, so once it is back the pet rests.</summary>
internal sealed class Idle(PetController pet) : IdleStateBase(pet)
{
    protected override bool RestsWhenStill => true;
}
