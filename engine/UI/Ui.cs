namespace Pawvale.Engine.UI;

/// <summary>
/// The nouns that screens are written in; <see cref="UiBuilding"/> has the adjectives. Boxes, panels and scroll views start
/// out filling their parent, images at their sprite's size, and labels, rows, columns and grids at their content's.
/// </summary>
public static class Ui
{
    private const float FieldPadding = 10;
    private const float CaretWidth = 2;

    private static readonly Sprite Chevron = Sprite.FromSvg(16, 16,
        "<path d='M3 6l5 5 5-5' fill='none' stroke='#fff' stroke-width='2.2' stroke-linecap='round' stroke-linejoin='round'/>");

    public static Canvas Canvas(string name, int sortOrder, params ReadOnlySpan<ISceneMember> children) =>
        New(name, new Canvas { SortOrder = sortOrder }).Holding(children);

    /// <summary>A canvas in the world, on which a UI unit measures <paramref name="unitSize"/>.</summary>
    public static Canvas WorldCanvas(string name, int sortOrder, float unitSize, params ReadOnlySpan<ISceneMember> children) =>
        New(name, new Canvas { InWorld = true, AlwaysOnTop = true, SortOrder = sortOrder }).Scaled(unitSize).Holding(children);

    /// <summary>A new UI object of 100 by 100 that carries the component.</summary>
    public static T New<T>(string name, T component) where T : Component => new SceneObject(name, new UiRect()).Add(component);

    /// <summary>A rectangle that shows nothing itself.</summary>
    public static UiRect Box(string name, params ReadOnlySpan<ISceneMember> children) =>
        new SceneObject(name, new UiRect()).UiRect.Stretched().Holding(children);

    /// <summary>Takes up the room that a row or a column has left.</summary>
    public static UiRect Spacer() => Box("Spacer");

    public static RowLayout Row(float spacing, params ReadOnlySpan<ISceneMember> children) =>
        New("Row", new RowLayout { Spacing = spacing, Align = Align.Left }).FitContent().Holding(children);

    public static ColumnLayout Column(float spacing, params ReadOnlySpan<ISceneMember> children) =>
        New("Column", new ColumnLayout { Spacing = spacing }).FitContent().Holding(children);

    public static GridLayout Grid(Vector2 cellSize, float spacing, params ReadOnlySpan<ISceneMember> children) =>
        New("Grid", new GridLayout { CellSize = cellSize, Spacing = new(spacing) }).FitContent().Holding(children);

    /// <summary>A background, which stops pointers.</summary>
    public static Image Panel(Sprite? sprite, Color color, params ReadOnlySpan<ISceneMember> children) =>
        New("Panel", new Image { Sprite = sprite, Color = color }).Stretched().Holding(children);

    public static Image Panel(Sprite sprite, params ReadOnlySpan<ISceneMember> children) => Panel(sprite, Color.White, children);

    public static Image Panel(Color color, params ReadOnlySpan<ISceneMember> children) => Panel(null, color, children);

    /// <summary>A picture, which keeps its proportions unless it is sliced and lets pointers through.</summary>
    public static Image Image(Sprite? sprite)
    {
        Vector2 size = sprite?.Size ?? new(100);
        var image = new Image { Sprite = sprite, KeepAspect = (sprite?.Border ?? default) == default, CatchesPointers = false };
        return New("Image", image).Sized(size.X, size.Y);
    }

    public static Label Label(string text, TextStyle style) => New("Label", new Label(style) { Text = text }).FitContent();

    /// <summary>Makes a button of any UI object; all of its rectangle takes the press.</summary>
    public static Button Button(ISceneMember face, Action? onClick = null)
    {
        Button button = Make(face, new Button());
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Makes a toggle of any UI object. The mark, somewhere inside it, shows while it is on.</summary>
    public static Toggle Toggle(ISceneMember face, ISceneMember mark, bool isOn = false) =>
        Make(face, new Toggle(mark.SceneObject) { IsOn = isOn });

    public static InputField InputField(Image face, TextStyle style, string placeholder = "", bool masked = false)
    {
        style = OneLine(style);
        Image caret = Image(null).Tinted(style.Color).Sized(CaretWidth, style.Size * 1.2f).Pinned(Align.Left);
        Label line = Label("", style).Stretched().Pivoted(Align.Left).Holding(caret);
        Label hint = Label(placeholder, style).Tinted(style.Color with { A = 0.45f }).Stretched();
        face.Holding(Box("Text", hint, line).Stretched(Insets.Symmetric(FieldPadding, 0)).With(new Mask()));
        ControlLook look = ControlLook.Standard with { PressedScale = 1 };
        return Make(face, new InputField { Line = line, Caret = caret, Placeholder = hint, Masked = masked, Look = look });
    }

    public static Dropdown Dropdown(Image face, TextStyle style)
    {
        Label caption = Label("", OneLine(style) with { MinSize = style.Size / 2 })
            .Stretched(new(Left: FieldPadding, Right: FieldPadding + style.Size));
        face.Holding(caption,
            Image(Chevron).Tinted(style.Color).Sized(style.Size, style.Size).Pinned(Align.Right, -FieldPadding / 2));
        return Make(face, new Dropdown { Caption = caption, Face = face });
    }

    /// <summary>
    /// A window on the content, which is stretched across the way that doesn't scroll. With a colour it has scrollbars.
    /// </summary>
    public static ScrollView ScrollView(ISceneMember content, ScrollAxes axes, Color? barColor = null)
    {
        UiRect inner = content.Pinned(Align.TopLeft).UiRect;
        if (axes == ScrollAxes.Vertical)
            (inner.WidthSizing, inner.Width, inner.AnchorMax) = (Sizing.Fixed, 0, Vector2.One);
        if (axes == ScrollAxes.Horizontal)
            (inner.HeightSizing, inner.Height, inner.AnchorMin) = (Sizing.Fixed, 0, Vector2.Zero);

        ScrollView view = Panel(Color.Clear, inner).Named("Scroll view").With(new Mask())
            .SceneObject.Add(new ScrollView { Content = inner, Axes = axes });
        if (barColor is { } color && axes != ScrollAxes.Horizontal)
            view.Holding(Bar(view, color, vertical: true));
        if (barColor is { } same && axes != ScrollAxes.Vertical)
            view.Holding(Bar(view, same, vertical: false));
        return view;
    }

    private static Scrollbar Bar(ScrollView view, Color color, bool vertical)
    {
        Scrollbar bar = New("Scrollbar", new Scrollbar(view, vertical)).Tinted(color);
        UiRect rect =
            bar.Sized(vertical ? Scrollbar.Breadth : 0, vertical ? 0 : Scrollbar.Breadth).Pinned(Align.BottomRight).UiRect;
        (rect.AnchorMin, rect.AnchorMax) = vertical ? (Vector2.UnitX, Vector2.One) : (Vector2.Zero, Vector2.UnitX);
        return bar;
    }

    private static TextStyle OneLine(TextStyle style) =>
        style with { Align = Align.Left, Wrap = false, Rich = false, MinSize = null };

    private static T Make<T>(ISceneMember face, T control) where T : Control
    {
        SceneObject owner = face.SceneObject;
        (owner.Get<Graphic>() ?? owner.Add(new Graphic { Color = Color.Clear })).CatchesPointers = true;
        return owner.Add(control);
    }
}
