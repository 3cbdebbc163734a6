using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Screens.Pen;

namespace Pawvale.Content.Screens;

/// <summary>
/// The look of all of the game's screens: cream panels with a plum outline, fat glossy buttons, outlined numerals.
/// </summary>
public static class Theme
{
    /// <summary>The step of the spacing scale.</summary>
    public const float Gap = 8;

    /// <summary>Between the screen's edge and what sits in its corners.</summary>
    public const float Margin = 2 * Gap;

    public const float Radius = 28;

    /// <summary>How far a button's side shows below its face.</summary>
    private const float Lip = 7;

    private static readonly Color Shadow = Inky with { A = 0.3f };
    private static readonly Color Night = Color.Hex(0x24122F);
    private static readonly Color Biscuit = Color.Hex(0xF3D9AE);

    private static readonly Sprite NightBed = Picture(72, 64, Fill(Box(0, 0, 72, 64, 32), Night), Insets.Symmetric(32, 0));

    public static TextStyle Numerals { get; } = new()
    {
        Size = 32,
        Bold = true,
        Wrap = false,
        Rich = false,
        Outline = 4,
        Shadow = 2.5f,
        OutlineColor = Inky,
    };

    /// <summary>For running text on a cream panel.</summary>
    public static TextStyle Body { get; } = new() { Size = 24, Bold = true, Color = Inky };

    public static Sprite Panel { get; } = Picture(96, 104,
        Fill(Box(0, 10, 96, 94, Radius + 5), Shadow) + Fill(Box(0, 0, 96, 96, Radius + 5), Inky)
        + Fill(Box(5, 5, 86, 86, Radius), Biscuit) + Fill(Box(5, 5, 86, 79, Radius), Snow)
        + Fill(Box(5, 9, 86, 75, Radius), Cream),
        new(Left: 40, Top: 40, Right: 40, Bottom: 52));

    // These make a speech bubble of a panel: they lie over its outline, and open it.
    public static Sprite TailUp { get; } =
        Picture(40, 24, Fill("M0 21L17 2q3-3 6 0l17 19z", Inky) + Fill("M4 24L20 6l16 18z", Snow));
    public static Sprite TailDown { get; } =
        Picture(44, 26, Fill("M0 4L19 24q3 3 6 0L44 4z", Inky) + Fill("M3 0L22 19 41 0z", Biscuit));

    /// <summary>A hollow in a panel, for a list.</summary>
    public static Sprite Well { get; } = Hollow(Biscuit);

    /// <summary>A dark, slightly clear bed for numerals.</summary>
    public static Sprite Bed { get; } =
        Picture(72, 64, Fill(Box(0, 0, 72, 64, 32), Inky with { A = 0.82f }), Insets.Symmetric(32, 0));

    public static ButtonFace Green { get; } = new(Color.Hex(0x58CC4A));
    public static ButtonFace Blue { get; } = new(Color.Hex(0x3FA9F8));
    public static ButtonFace Amber { get; } = new(Color.Hex(0xFFA82E));
    public static ButtonFace Rose { get; } = new(Color.Hex(0xFF6FA8));
    public static ButtonFace Red { get; } = new(Color.Hex(0xF7565C));
    public static ButtonFace Purple { get; } = new(Color.Hex(0x9D72F0));
    public static ButtonFace Pale { get; } = new(Cream);

    /// <summary>White numerals or a short word, which shrink to fit a rectangle that is given a size.</summary>
    public static Label Text(string text, float size) =>
        Ui.Label(text, Numerals with { Size = size, MinSize = size / 2, Outline = 1.2f + size / 11, Shadow = size / 13 });

    public static Image Icon(Sprite? sprite, float size) => Ui.Image(sprite).Sized(size, size);

    public static Button RoundButton(ButtonFace face, Sprite? icon, float size) => RoundButton(face, icon, size, out _);

    public static Button RoundButton(ButtonFace face, Sprite? icon, float size, out Image picture) =>
        Ui.Button(Icon(face.Round, size)
            .Holding(Icon(icon, size * 0.6f).CenteredOn(Align.Center, 0, size * 0.055f).As(out picture)));

    public static Button WideButton(ButtonFace face, float width, float height, params ReadOnlySpan<ISceneMember> content) =>
        Ui.Button(Pill(face, width, height, content));

    /// <summary>A button's face as a plain sign; the content is centred on its top.</summary>
    public static Image Pill(ButtonFace face, float width, float height, params ReadOnlySpan<ISceneMember> content) =>
        Capsule(face.Wide, width, height).Holding(Ui.Box("Face", content).Stretched(new(Bottom: height * 0.11f)));

    /// <summary>A sprite with round ends, which are scaled to its height.</summary>
    public static Image Capsule(Sprite sprite, float width, float height)
    {
        Image image = Ui.Image(sprite).Sized(width, height);
        image.BorderScale = height / sprite.Size.Y;
        return image;
    }

    /// <summary>A price is white, or pure red when it is too high, and only a very dark ground carries both.</summary>
    public static Image PriceTag(float width, out Label price, out Image coin) => Capsule(NightBed, width, 52).Holding(
        Icon(Icons.Coin, 42).Pinned(Align.Left, 5, 0).As(out coin),
        Ui.Label("", Numerals with { Size = 38, MinSize = 20, Outline = 3.5f, Shadow = 0, OutlineColor = Night })
            .Stretched(new(Left: 48, Right: 14)).As(out price));

    /// <summary>The sign that sits on a popup's top edge.</summary>
    public static Image Heading(ButtonFace face, Sprite icon, string title, float width = 300) =>
        Pill(face, width, 68, Ui.Row(Gap, Icon(icon, 42), Text(title, 30)).Pinned(Align.Center)).Named(title)
            .CenteredOn(Align.Top, 0, -2);

    /// <summary>It sits on a popup's top right corner.</summary>
    public static Button CloseButton() => RoundButton(Red, Icons.Cross, 76).Named("Close").CenteredOn(Align.TopRight, -18, -8);

    public static Sprite Hollow(Color color) => Picture(56, 56,
        Fill(Box(0, 0, 56, 56, 20), color.Darker(0.2f)) + Fill(Box(0, 4, 56, 52, 20), color), 26);

    /// <summary>The two shapes of button in one colour.</summary>
    public sealed class ButtonFace(Color color)
    {
        public Sprite Round { get; } = Picture(100, 100, Glossy(color, 3, 94, 90) + Shine("M21 34q5-14 19-19", 4.5f));
        public Sprite Wide { get; } =
            Picture(120, 100, Glossy(color, 0, 120, 90) + Shine("M17 34q5-12 17-16", 4.5f), Insets.Symmetric(52, 0));

        private static string Glossy(Color color, float left, float width, float height)
        {
            float r = height / 2;
            string face = Box(left + 5, 5, width - 10, height - 5 - Lip, r - 6);
            return Fill(Box(left, 8, width, height + 2, r + 1), Shadow) + Fill(Box(left, 0, width, height + 5, r + 2), Inky)
                + Fill(Box(left + 5, 5, width - 10, height - 5, r - 3), color.Darker(0.45f))
                + Fill(face, color.Lighter(0.16f), color)
                + Fill(Box(left + 11, 9, width - 22, height - 24, r - 12), Color.White with { A = 0.28f },
                    Color.White with { A = 0 });
        }
    }
}
