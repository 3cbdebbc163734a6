using System.Runtime.CompilerServices;
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The words that the console's tabs are written in: plain, dark and dense.</summary>
public static class ConsoleUi
{
    public const float LandscapeWidth = 1280;
    public const float Gap = 8;
    public const float KeyHeight = 32;

    public static readonly Color Night = Color.Hex(0x11141B);
    public static readonly Color Slate = Color.Hex(0x1D222D);
    public static readonly Color Steel = Color.Hex(0x394255);
    public static readonly Color Blue = Color.Hex(0x2B63D9);
    public static readonly Color Brick = Color.Hex(0x9C3434);
    public static readonly Color Faint = Color.Hex(0x9AA4B8);
    public static readonly Color Yellow = Color.Hex(0xFFEB04);

    public static readonly TextStyle Body = new() { Size = 16, Align = Align.Left, Rich = false };

    private const float NearBottom = 40;

    public static Sprite Rounded => Sprite.RoundedBox(5);

    public static Label Text(string text = "") => Ui.Label(text, Body);

    /// <summary>A text that takes the room its row has left, and wraps there.</summary>
    public static Label Line(string text = "") => Text(text).FillWidth();

    public static Label RichLine() => Ui.Label("", Body with { Rich = true, Size = 15 }).FillWidth();

    public static Label Note(string text) => Ui.Label(text, Body with { Size = 14, Color = Faint });

    public static Label Heading(string text) => Ui.Label(text, Body with { Bold = true });

    /// <summary>A dot whose colour says something.</summary>
    public static Image Lamp() => Ui.Image(Sprite.RoundedBox(6)).Sized(12, 12);

    public static Button Key(string caption, params ReadOnlySpan<ISceneMember> before) => Ui.Button(
        Ui.Row(Gap, [.. before, Ui.Label(caption, Body with { Size = 15, Wrap = false })])
            .Padded(Insets.Symmetric(12, 0)).Aligned(Align.Center).Backed(Rounded, Steel).Tall(KeyHeight).Named(caption));

    public static InputField Field(string placeholder, bool masked = false) =>
        Ui.InputField(Ui.Panel(Rounded, Color.Hex(0x06080C)), Body, placeholder, masked).Tall(KeyHeight).Named(placeholder);

    public static Dropdown Choice() => Ui.Dropdown(Ui.Panel(Rounded, Steel), Body).Sized(100, KeyHeight);

    public static Toggle Switch(string caption)
    {
        Image mark = Ui.Image(Sprite.RoundedBox(3)).Tinted(Color.Green).Sized(12, 12);
        return Ui.Toggle(
            Ui.Row(Gap, Ui.Panel(Rounded, Steel, mark).Sized(22, 22), Text(caption)).Tall(KeyHeight).Named(caption), mark);
    }

    public static RowLayout Bar(params ReadOnlySpan<ISceneMember> children) => Ui.Row(Gap, children).FillWidth();

    /// <summary>A bar with a background: one item of a list.</summary>
    public static RowLayout Strip(params ReadOnlySpan<ISceneMember> children) =>
        Bar(children).Padded(Insets.Symmetric(10, 5)).Backed(Rounded, Slate);

    public static ColumnLayout Card(string title, params ReadOnlySpan<ISceneMember> children) =>
        Ui.Column(Gap, [Heading(title), .. children]).FillWidth().Padded(12).Backed(Rounded, Slate).Named(title);

    /// <summary>Cards side by side, of one width and one height.</summary>
    public static RowLayout Cards(params ColumnLayout[] cards) => Bar([.. cards.Select(card => card.FillHeight())]);

    /// <summary>Takes the room that its tab has left.</summary>
    public static ScrollView List(out Transform rows)
    {
        rows = Ui.Column(3).Padded(new(Right: 14)).Transform;
        return Ui.ScrollView(rows, ScrollAxes.Vertical, Faint);
    }

    public static ColumnLayout Tab(params ReadOnlySpan<ISceneMember> children) =>
        Ui.Column(Gap, children).Padded(Gap).Stretched();

    /// <summary>A card in the middle of its parent, the rest of which it dims and blocks. It starts out hidden.</summary>
    public static Image Dialog(string title, params ReadOnlySpan<ISceneMember> children) =>
        Ui.Panel(Color.Black with { A = 0.7f }, Card(title, children).Padded(20).Wide(440).Pinned(Align.Center))
            .Named(title).Floating().Hidden();

    extension(Button key)
    {
        public Label Caption => key.SceneObject.GetInTree<Label>().Last();

        public Image Face => key.SceneObject.Get<Image>() ?? throw new InvalidOperationException($"{key} is no key.");

        public Button Does(Action action)
        {
            key.Clicked += action;
            return key;
        }

        public Button Painted(Color color)
        {
            key.Face.Color = color;
            return key;
        }

        /// <summary>Shows which of a group of keys is the chosen one.</summary>
        public void Highlight(bool chosen) => key.Painted(chosen ? Blue : Steel);
    }

    extension(ScrollView view)
    {
        /// <summary>Whether the view should follow what is added at its end.</summary>
        internal bool IsNearBottom => view.VerticalPosition * view.Viewport.Height <= NearBottom;

        internal void ScrollToBottom()
        {
            view.Content.UpdateLayout();
            view.VerticalPosition = 0;
        }
    }

    /// <summary>For what changes in every frame: it makes no string.</summary>
    internal static void Write(this Label label, ref DefaultInterpolatedStringHandler text)
    {
        label.SetText(text.Text);
        text.Clear();
    }

    internal static void DestroyChildren(this Transform parent)
    {
        foreach (Transform child in parent.Children)
            child.SceneObject.Destroy();
    }
}
