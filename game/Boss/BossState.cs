/*
 * States of the boss's machine; BossController's timed switching has no case for Dead.
 */
namespace Pawvale.Boss;

public enum BossState { Idle, Arrogant, Scared, Dead }
