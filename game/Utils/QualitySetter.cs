/*
 * Init picks a level from the memory figure, applies it to the engine and keeps it for
 * GetQualityLevel.
 */
namespace Pawvale.Utils;

/// <summary>Chooses the graphics quality by the device's memory.</summary>
public sealed class QualitySetter : Component
{
    private const int LOW_MEMORY_THRESHOLD = 2999;
    private const int HIGH_MEMORY_THRESHOLD = 5999;

    private QualityLevel qualityLevel;

    /// <summary>
    /// The order matters, as Init casts the value to the engine's level number.
    /// </summary>
    public enum QualityLevel { Performant, Balanced, High }

    public void Init()
    {
        // Upper bounds are exclusive: 2998 gives Performant, 2999 Balanced and 5999 High.
        qualityLevel = Application.Device.Figures.MemoryMegabytes switch
        {
            < LOW_MEMORY_THRESHOLD => QualityLevel.Performant,
            < HIGH_MEMORY_THRESHOLD => QualityLevel.Balanced,
            _ => QualityLevel.High,
        };
        Quality.Level = (int)qualityLevel;
    }

    public QualityLevel GetQualityLevel() => qualityLevel;
}
