namespace Pawvale.Engine;

/// <summary>
/// Runs the playing sources by the engine's clock, so that the game behaves the same with and without an output.
/// </summary>
public static class Speakers
{
    internal static readonly LiveList<SoundSource> Playing = new();

    /// <summary>The host sets this before the app starts; without one the game plays in silence and makes no samples.</summary>
    public static ISoundOutput? Output { get; set; }

    internal static void Advance(float seconds)
    {
        foreach (SoundSource source in Playing)
        {
            if (Application.IsPaused)
                source.Silence();
            else
                source.Advance(seconds);
        }
        Output?.Advance(seconds);
    }
}
