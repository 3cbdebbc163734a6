/*
 * Keys EnemyStateHandler's states; EnemyManager counts enemies in Spawning as entering.
 */
namespace Pawvale.Enemy;

public enum EnemyState { Idle, Walking, Attacking, Spawning }
