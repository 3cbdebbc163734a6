using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A row of a log. It shows its first line, and a click shows all of it.</summary>
public sealed class LogEntry : Component
{
    private const int LongestLine = 100;
    private const float CopiedSeconds = 3;
    private const float PortraitFontSize = 12;
    private const float PortraitWidth = 0.7f * ConsoleUi.LandscapeWidth;

    private static readonly List<LogEntry> live = [];

    private string short_text = "";
    private bool show_full;
    private int counter = 1;

    /// <summary>The rows of all views, oldest first.</summary>
    public static IReadOnlyList<LogEntry> instances => live;

    public required Button Button { get; init; }
    public required Label Text { get; init; }
    public required Label copy_button_text { get; init; }
    public Label? counter_text { get; init; }

    public string full_text { get; private set; } = "";

    /// <summary>Whether it is a line of the SDK log.</summary>
    public bool is_debug_log { get; internal set; }

    public void Init(string text) => Init(text, Color.White);

    public void Init(string text, Color color)
    {
        live.Add(this);
        short_text = FirstLine(text);
        if (short_text.Length == LongestLine)
            short_text += "...";
        if (Screen.Orientation == ScreenOrientation.Portrait)
            this.Wide(PortraitWidth).Text.FontSize = PortraitFontSize;

        Text.Color = color;
        UpdateText(text);
        Button.Clicked += () =>
        {
            show_full = !show_full;
            UpdateText(full_text);
        };
    }

    public void IncreaseCounter() => counter_text?.SetNumber(++counter);

    public void UpdateText(string text)
    {
        full_text = text;
        Text.Text = show_full ? full_text.TrimEnd('\n') : short_text;
    }

    public void CopyToClipboard()
    {
        copy_button_text.Text = "Coppied!";
        Application.Device.Clipboard = full_text;
        After(CopiedSeconds, ChangeTextAfterTime);
    }

    public void ChangeTextAfterTime() => copy_button_text.Text = "Copy";

    /// <summary>At most a hundred characters. A text that opens with a line break counts as one line.</summary>
    internal static string FirstLine(string text) =>
        text[..Math.Min(LongestLine, text.IndexOf('\n') is > 0 and int end ? end : text.Length)];

    protected override void OnDisabled() => ChangeTextAfterTime();

    protected override void OnDestroyed() => live.Remove(this);
}
