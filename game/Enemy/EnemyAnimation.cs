/*
 * Keys the animation clips that EnemyAnimationData holds for an enemy.
 */
namespace Pawvale.Enemy;

public enum EnemyAnimation { Idle, Walking, Attacking }
