/*
 * Names the switches; each name ends a saved key, so renaming one loses its stored state.
 */
namespace Mellowbay;

public enum IndicatorType { Music, Sounds, Vibration, Notifications }
