/*
 * Names the states that PlayerStateHandler maps to their state objects.
 */
namespace Pawvale.Player;

public enum PlayerState { Idle = 0, Move = 1, ChairHop = 4, Jumping = 5 }
