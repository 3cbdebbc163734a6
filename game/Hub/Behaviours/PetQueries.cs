using Pawvale.Pets;

namespace Pawvale.Hub.Behaviours;

/// <summary>What the planners of followers and of defenders both ask about pets.</summary>
internal static class PetQueries
{
    extension(PetController pet)
    {
        /// <summary>Busy with something that is still there.</summary>
        public bool IsEngaged => pet.Target is { Active: true } && pet.StateHandler.CurrentState != PetState.Idle;
    }
}
