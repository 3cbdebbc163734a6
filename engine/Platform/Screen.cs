namespace Pawvale.Engine;

public enum ScreenOrientation { Portrait, LandscapeLeft }

/// <summary>The picture in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea { get; private set; } = new(0, 0, 1280, 720);

    public static float Dpi { get; private set; } = 96;
    public static ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>For the host, between frames.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null, float dpi = 96)
    {
        (Width, Height, Dpi) = (Math.Max(1, width), Math.Max(1, height), dpi);
        SafeArea = safeArea ?? new Rect(0, 0, Width, Height);
    }
}
