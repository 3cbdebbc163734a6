/*
 * Numbers the effects from 0, so inserting one renumbers those after it.
 */
namespace Pawvale.Shared;

public enum EffectType { ResourceHit, CoinCollect, AreaUnlock, GroundSlam, SmokePuff, Electricute }
