using System.Globalization;

namespace Pawvale.Engine.UI;

/// <summary>A text in a rectangle. Pointers pass through it unless told otherwise.</summary>
public sealed class Label : Graphic, IMeasured
{
    private readonly TextBlock block;

    public Label(TextStyle style) => (block, Color, CatchesPointers) = (new(style), style.Color, false);

    public string Text
    {
        get => block.Text;
        set
        {
            SetText(value);
            block.Text = value;
        }
    }

    /// <summary>The style's colour counts only when the label is made; from then on it is <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get => block.Style;
        set
        {
            block.Style = value;
            Remeasure();
        }
    }

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    public float PreferredWidth => block.Measure().X;

    public float PreferredHeightAt(float width) => block.Measure(width).Y;

    /// <summary>Allocates nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (block.Set(text))
            Remeasure();
    }

    /// <summary>Shows the number in decimal, and allocates nothing.</summary>
    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    protected internal override void Paint(Painter painter) => painter.Draw(block, this.UiRect.LocalRect, Color);

    private void Remeasure()
    {
        if (IsAttached && this.UiRect is not { WidthSizing: Sizing.Fixed, HeightSizing: Sizing.Fixed })
            this.UiRect.InvalidateLayout();
    }
}
