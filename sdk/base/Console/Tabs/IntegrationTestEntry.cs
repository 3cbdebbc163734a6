using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A test's row: its header, and after a click its details too.</summary>
public sealed class IntegrationTestEntry : Component
{
    private bool showFull;

    public required Button Button { get; init; }
    public required Label Text { get; init; }

    public string fullText { get; private set; } = "";

    /// <summary>The first line, with its colour markup.</summary>
    public string TestName { get; private set; } = "";

    public void Init(string text)
    {
        (fullText, TestName) = (text, LogEntry.FirstLine(text));
        Display(showFull);
    }

    protected override void OnCreated() => Button.Clicked += () => Display(!showFull);

    private void Display(bool full) => (showFull, Text.Text) = (full, full ? fullText.TrimEnd('\n') : TestName);
}
