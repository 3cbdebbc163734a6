namespace Pawvale.Engine;

/// <summary>A scene's sun, shade, sky and haze. The defaults are a warm afternoon seen from the south.</summary>
public sealed class Lighting : Component
{
    internal static readonly Lighting Daylight = new();

    /// <summary>The one that was enabled last, or the defaults in a scene that has none.</summary>
    public static Lighting Current { get; private set; } = Daylight;

    public Vector3 TowardSun
    {
        get;
        set => field = value.Normalized;
    } = new Vector3(-0.48f, 0.8f, -0.36f).Normalized;

    /// <summary>Multiplies a surface in full sun.</summary>
    public Color Sun { get; set; } = new(1.04f, 1.01f, 0.95f);

    /// <summary>Multiplies a surface that the sun does not reach.</summary>
    public Color Shade { get; set; } = new(0.76f, 0.73f, 0.93f);

    public Color Rim { get; set; } = new(1, 0.97f, 0.9f);

    /// <summary>Straight up; toward the horizon the sky turns into the haze.</summary>
    public Color Sky { get; set; } = Color.Hex(0x4FB2FA);

    public Color Haze { get; set; } = Color.Hex(0xCDF0FC);

    /// <summary>The distance from the camera at which the haze sets in.</summary>
    public float HazeStart { get; set; } = 34;

    /// <summary>The distance at which there is nothing but haze.</summary>
    public float HazeEnd { get; set; } = 140;

    /// <summary>The distance from the camera up to which the shadow map reaches.</summary>
    public float ShadowDistance { get; set; } = 48;

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = Daylight;
    }
}
