/*
 * Each value indexes the manager's parameter names, so keep them gapless from 0.
 */
namespace Pawvale.Sound;

public enum MixerGroup { Ambient, Master, Music, SFX }
