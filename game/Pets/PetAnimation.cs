/*
 * Names the animations that a pet's clips are filed under.
 */
namespace Pawvale.Pets;

public enum PetAnimation { Idle, Walk, Sleep, Sit, LookAround, Hop }
