namespace Pawvale.Pets;

public enum PetState { Idle = 0, Walking = 2, Attacking = 3 }
