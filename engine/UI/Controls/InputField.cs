using System.Globalization;

namespace Pawvale.Engine.UI;

/// <summary>One line of text to type in. A click gives it the focus; Enter, Escape or a press elsewhere ends the edit.</summary>
public sealed class InputField : Control
{
    private const char MaskCharacter = '•';
    private const float BlinkSeconds = 1;

    private string text = "";
    private int caret;
    private float sinceEdit;

    /// <summary>Raised at every change of the text, by typing or by setting <see cref="Text"/>.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised with the text on Enter and when the field loses the focus, but not when it is hidden.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The line of text, left-aligned in a masked parent through which it slides to keep the caret in view.</summary>
    public required Label Line { get; init; }

    /// <summary>A child of <see cref="Line"/>.</summary>
    public required Graphic Caret { get; init; }

    public required Label Placeholder { get; init; }

    public bool Masked
    {
        get;
        set
        {
            field = value;
            if (text != "")
                Text = text;
        }
    }

    public bool HasFocus => Focused == this;

    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    internal static InputField? Focused { get; private set; }

    public void Focus()
    {
        if (HasFocus || !IsRunning)
            return;
        Focused?.Unfocus();
        Focused = this;
        MoveCaret(text.Length);
    }

    internal void Unfocus()
    {
        Focused = null;
        MoveCaret(0);
        Log.Guard(() => EditEnded?.Invoke(text));
    }

    internal void Insert(string typed)
    {
        string line = string.Concat(typed.Where(character => !char.IsControl(character)));
        Log.Guard(() => Change(text.Insert(caret, line), caret + line.Length));
    }

    internal void Edit(EditKey key)
    {
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case EditKey.Left: MoveCaret(before); break;
            case EditKey.Right: MoveCaret(after); break;
            case EditKey.Home: MoveCaret(0); break;
            case EditKey.End: MoveCaret(text.Length); break;
            case EditKey.Backspace: Log.Guard(() => Change(text[..before] + text[caret..], before)); break;
            case EditKey.Delete: Log.Guard(() => Change(text[..caret] + text[after..], caret)); break;
            case EditKey.Paste: Insert(Application.Device.Clipboard); break;
            case EditKey.Enter or EditKey.Escape: Unfocus(); break;
        }
    }

    protected override void OnDeviceFrame(float seconds)
    {
        sinceEdit += seconds;
        Caret.Enabled = HasFocus && sinceEdit % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (HasFocus)
            Focused = null;
    }

    private protected override void OnClick(Pointer pointer)
    {
        Line.UiRect.TryScreenToLocal(pointer.Position, out Vector2 local);
        Focus();
        MoveCaret(StringInfo.ParseCombiningCharacters(text).Append(text.Length)
            .MinBy(index => MathF.Abs(WidthUpTo(index) - local.X)));
    }

    private void Change(string value, int newCaret)
    {
        bool changed = value != text;
        text = value;
        Line.Text = Masked ? new string(MaskCharacter, text.Length) : text;
        Placeholder.Enabled = text.Length == 0;
        MoveCaret(newCaret);
        if (changed)
            ValueChanged?.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        (caret, sinceEdit) = (index, 0);
        float x = WidthUpTo(caret);
        float room = MathF.Max(0, Line.UiRect.Width - Caret.UiRect.Width);
        float slide = Math.Clamp(-Line.UiRect.AnchoredPosition.X, x - room, x);
        slide = HasFocus ? Math.Clamp(slide, 0, MathF.Max(0, Line.PreferredWidth - room)) : 0;
        Line.UiRect.AnchoredPosition = new(-slide, 0);
        Caret.UiRect.AnchoredPosition = new(x, 0);
    }

    private float WidthUpTo(int index) => new TextBlock(Line.Style) { Text = Line.Text[..index] }.Measure().X;
}
