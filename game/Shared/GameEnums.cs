namespace Pawvale.Shared;

// Saved games hold these by number: never renumber them.

public enum PetRarity { Common, Rare, Legendary }

/// <summary>A family of pets: those of the beach, the cave and the desert islands.</summary>
public enum PetType { Coconut, CavePet, DesertPet }

public enum PlayerType { None = -1, Boy, Girl }

public enum ResourceType { None = 0, Gold = 3 }
