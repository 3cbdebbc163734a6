/*
 * Keeps the option texts and a chosen index, and shows the chosen text in the caption. A click
 * builds a scrolling list of row buttons and spawns it under the canvas, outside the dropdown's
 * own tree, so disabling the dropdown has to destroy that list explicitly. A row closes the list
 * before it sets the value, so listeners run with the list already gone.
 */
namespace Pawvale.Engine.UI;

/// <summary>Shows one of several options; a click opens the list of them over the rest of its canvas.</summary>
public sealed class Dropdown : Control
{
    private const float MostRows = 8.5f;

    private readonly List<string> options = [];
    private int chosen;
    private SceneObject? list;

    /// <summary>Raised by a choice and by setting <see cref="Value"/> to another index.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>The open list takes its look from this and from the caption.</summary>
    public required Image Face { get; init; }

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get => chosen;
        set
        {
            // Compared after clamping: with three options and index 2 chosen, setting 9 lands on 2
            // again and raises nothing.
            int previous = chosen;
            SetQuietly(value);
            if (chosen != previous)
                ValueChanged?.Invoke(chosen);
        }
    }

    public void SetQuietly(int index)
    {
        // Without options the upper bound is held at 0, because Math.Clamp throws when the maximum
        // is below the minimum.
        chosen = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.ElementAtOrDefault(chosen) ?? "";
    }

    /// <summary>Replaces the options, and raises nothing.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        SetQuietly(chosen);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private protected override void OnClick(Pointer pointer)
    {
        if (options.Count == 0 || SceneObject.GetInParents<Canvas>()?.UiRect is not { } canvas)
            return;

        UiRect own = this.UiRect;
        Vector2 corner = canvas.ToLocal(own.ToWorld(new(own.LocalRect.Min, 0))).XY - canvas.LocalRect.Min;
        float height = own.Height * MathF.Min(options.Count, MostRows);
        // Below the dropdown if there is room, else above it, but no higher than the canvas
        // allows. Ten rows of 40 make a list 340 high: in a canvas of 720, a corner at 400 puts
        // its bottom at 60, a corner at 100 at 140.
        float bottom = corner.Y >= height ? corner.Y - height : MathF.Min(corner.Y + own.Height, canvas.Height - height);

        ScrollView rows =
            Ui.ScrollView(Ui.Column(0, [.. options.Select(Row)]), ScrollAxes.Vertical, Caption.Color with { A = 0.4f });
        Image panel = Ui.Panel(Face.Sprite, Face.Color, rows).Sized(own.Width, height).Pinned(Align.BottomLeft, corner.X, bottom);
        // Close knows only the list in the field, so an older one must go before the field is
        // overwritten.
        Close();
        list = Ui.Box("Options", Ui.Button(Ui.Panel(Color.Clear), Close), panel).SceneObject.Spawn(canvas);
    }

    private Button Row(string text, int index)
    {
        Label label = Ui.Label(text, Caption.Style).Stretched(Insets.Symmetric(Caption.UiRect.OffsetMin.X, 0));
        Image face = Ui.Panel(Face.Sprite, Caption.Color with { A = index == chosen ? 0.18f : 0 }, label);
        return Ui.Button(face.Named(text).Tall(this.UiRect.Height).FillWidth(), () =>
        {
            Close();
            Value = index;
        });
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
