/*
 * Build hangs everything on the root it is given: a screen canvas with three panels and a painted
 * caption, then a sign, two sprites and a text that stand in the world. Console, Pictures and
 * Tiles each return one finished panel, already pinned to its own edge of the screen. They share
 * the static sprites and text styles, and vary a style by copying it with changes. The controls
 * get no handlers here, so they show only their own behaviour.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Rig;

/// <summary>Every control and every kind of picture of the UI toolkit, around the edges of the screen and in the world.</summary>
public static class UiGallery
{
    private static readonly Color Plum = Color.Hex(0x4a2358);
    private static readonly Color Slate = Color.Hex(0x343a46);
    private static readonly TextStyle Small = new() { Size = 14, Align = Align.TopLeft };
    private static readonly TextStyle Toy = new() { Size = 30, Bold = true, Outline = 3.5f, Shadow = 2, OutlineColor = Plum };

    /// <summary>
    /// The outline is 4 wide and centred on a rectangle inset by 2, so it just reaches the edge of
    /// the picture without being cut.
    /// </summary>
    private static readonly Sprite Card = Sprite.FromSvg(56, 56,
        "<rect x='2' y='2' width='52' height='52' rx='18' fill='#fff8ea' stroke='#4a2358' stroke-width='4'/>", 22);

    private static readonly Sprite Coin = Sprite.FromSvg(64, 64, """
        <radialGradient id='g' cx='.35' cy='.3'>
          <stop stop-color='#fff3a0'/><stop offset='1' stop-color='#ffa820'/>
        </radialGradient>
        <circle cx='32' cy='32' r='29' fill='url(#g)' stroke='#4a2358' stroke-width='4'/>
        <path d='M32 16l13 28H19z' fill='#e8465f'/>
        """);

    public static void Build(SceneObject root)
    {
        root.Adopt(Ui.Canvas("Gallery", 0, Console(), Pictures(), Tiles()).With(new Caption()));

        Button sign = Ui.Button(Ui.Row(8, Ui.Image(Coin), Ui.Label("World", Toy)).Padded(14).Backed(Card));
        root.Adopt(Ui.WorldCanvas("Sign", 0, 0.012f, sign)).At(2, 4, 0).Turned(45, 0, 0);
        SceneObject bar = root.Child("Bar", new(-1.5f, 4, 0)).Turned(45, 0, 0);
        bar.Add(new SpriteRenderer { Sprite = Card, Size = new(2, 0.5f) });
        // Both sprites lie on one object at one depth, so the sorting order is what puts the coin
        // over the card.
        bar.Add(new SpriteRenderer { Sprite = Coin, SortingOrder = 1 });
        // Toy is measured for the screen, and 30 would be huge in world units. The outline shrinks
        // along with the size: 3.5 / 30 * 0.5 is about 0.06.
        bar.Child("Rate", new(0, 0.6f, 0))
            .Add(new TextRenderer(Toy with { Size = 0.5f, Outline = 0.06f, Shadow = 0 }) { Text = "+2.5" });
    }

    private static ColumnLayout Console()
    {
        Dropdown dropdown = Ui.Dropdown(Field(), Small);
        dropdown.SetOptions(["Name", "Date", "Size"]);
        InputField secret = Ui.InputField(Field(), Small, masked: true);
        secret.Text = "secret";
        // This one image goes both into the box and to the toggle, so that the toggle works on the
        // mark that is seen.
        Image mark = Ui.Panel(Sprite.RoundedBox(3), Color.Green).Stretched(6);

        // The first label ends in a generic type name, whose angle brackets look like a tag but
        // are meant as text. The rows don't wrap and are many, so the view has something to scroll
        // along both axes.
        return Ui.Column(6,
                Ui.Label(
                    "Text that wraps: <b>bold</b>, <color=red>red</color> and <color=#66CCFFFF>blue</color> in a List<int>.",
                    Small),
                Ui.InputField(Field(), Small, "Type here"),
                secret,
                dropdown,
                Ui.Toggle(Ui.Row(8, Field().Sized(24, 24).Holding(mark), Ui.Label("A toggle", Small)), mark, isOn: true),
                Ui.ScrollView(Ui.Column(2, [.. Enumerable.Range(1, 40).Select(i => Ui.Label(
                    $"Row {i}: the quick brown fox jumps over the lazy dog",
                    Small with { Size = 12, Wrap = false }))]), ScrollAxes.Both, Color.Grey))
            .Padded(10).Backed(null, Color.Hex(0x16181d, 0.94f)).Sized(270, 400).Pinned(Align.TopLeft, 12, -12);

        // Makes a new panel at each call, because every control needs a background of its own.
        static Image Field() => Ui.Panel(Sprite.RoundedBox(4), Slate).Tall(30);
    }

    private static RowLayout Pictures()
    {
        Image grey = Ui.Image(Coin);
        grey.Greyscale = true;
        // Looks like the Play button below apart from its width and caption, so the disabled state
        // can be compared.
        Button disabled = Ui.Button(Ui.Panel(Card, Color.Hex(0x7be08c), Ui.Label("Off", Toy)).Sized(90, 64));
        disabled.Interactable = false;

        // Ramp is shown twice, once handed over as a function for a sprite and once called for a
        // raw texture. The ten digits have 130 - 2 * 12 = 106 of width, too little at size 30, so
        // MinSize lets them shrink, but not below 10.
        return Ui.Row(10,
                Ui.Image(Coin), grey, Ui.Image(Coin).Filled(FillShape.Radial, 0.7f), Ui.Image(Coin).Turned(0, 0, 20),
                Ui.Image(Sprite.FromTexture(64, 64, Ramp)), Ui.New("Raw", new RawImage { Texture = Ramp() }).Sized(64, 64),
                Ui.Panel(Card, Color.Hex(0x6cc4ff)).Filled(FillShape.Horizontal, 0.6f).Sized(140, 48),
                Ui.Button(Ui.Panel(Card, Color.Hex(0x7be08c), Ui.Label("Play", Toy)).Sized(120, 64)), disabled,
                Ui.Panel(Card, Ui.Label("1234567890", Toy with { MinSize = 10 }).Stretched(12)).Sized(130, 64),
                Ui.Image(Coin).With(new CanvasGroup { Alpha = 0.4f }))
            .Padded(16).Backed(Card).Pinned(Align.Bottom, 0, 12);
    }

    /// <summary>
    /// A thousand buttons put load on scrolling and layout. Inside the margins 242 of width remain,
    /// enough for three cells of 72 with gaps of 6, which take 228, but not for four.
    /// </summary>
    private static Image Tiles() => Ui.Panel(Card, Ui.ScrollView(
            Ui.Grid(new(72), 6, [.. Enumerable.Range(1, 1000).Select(i => Ui.Button(Ui.Panel(Card, Color.Hex(0xffd9e6),
                Ui.Image(Coin).Sized(44, 44), Ui.Label($"{i}", Toy with { Size = 20, Outline = 3 }).Pinned(Align.Bottom))))]),
            ScrollAxes.Vertical, Plum).Stretched(12))
        .Sized(266, 380).Pinned(Align.TopRight, -12, -12);

    private static Texture Ramp()
    {
        var ramp = new Texture(8, 8) { Smooth = false };
        // Column and row both run from 0 to 7, and dividing by 7 makes the last exactly 1. For i =
        // 13 the pixel is (5, 1), with red 0.71 and green 0.14.
        for (int i = 0; i < 64; i++)
            ramp.SetPixel(i % 8, i / 8, new(i % 8 / 7f, i / 8 / 7f, 0.5f));
        return ramp;
    }

    private sealed class Caption : Overlay
    {
        private readonly TextBlock text = new(Toy with { Align = Align.Top, Color = Color.Yellow }) { Text = "Immediate mode" };

        protected override void Paint(Painter painter)
        {
            // Screen y grows upwards, so this is 56 below the top edge. The bar narrows from 240
            // to 200 over its 8 of height.
            Vector2 top = new(Screen.Width / 2, Screen.Height - 56);
            painter.Quad(top + new Vector2(-120, 0), top + new Vector2(120, 0),
                top + new Vector2(100, -8), top + new Vector2(-100, -8), Plum);
            painter.Draw(text, Screen.SafeArea.Shrunk(12));
        }
    }
}
