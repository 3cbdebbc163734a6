/*
 * Keys that choose which of the boss's three clips sets to play.
 */
namespace Pawvale.Boss;

public enum BossAnimation { NoPass, Laugh, Sweat }
