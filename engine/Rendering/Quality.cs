namespace Pawvale.Engine;

/// <summary>How much the picture may cost.</summary>
public static class Quality
{
    /// <summary>0 has blob shadows, 1 a shadow map, and 2 adds multisampling.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, 2);
    } = 1;

    public static bool HasShadowMap => Level >= 1;
    public static int SamplesPerPixel => Level >= 2 ? 4 : 1;

    /// <summary>How far a lean mesh may stray from the true surface, in pixels, before a finer one is drawn.</summary>
    public static float StrayPixels => Level == 0 ? 2 : 1;
}
