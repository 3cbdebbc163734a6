using Mellowbay.Utils.Debug.Console;
using Pawvale.Content;
using Pawvale.Engine.UI;

namespace Pawvale.Rig;

/// <summary>Someone who knows the pass phrase, and works the developer console by the words on its buttons.</summary>
public sealed class Tester(Game game)
{
    public const string Phrase = "open sesame";

    private readonly DebugConsole console = game.Find<DebugConsole>();

    /// <summary>The settings of an install whose console the phrase opens.</summary>
    public static AppSettings Settings => new() { ConsoleKey = DebugConsole.computeHash(Phrase) };

    public static Vector2 Corner => new(20, Screen.Height - 20);

    /// <summary>All that can be read in the console now, in or out of the scrolled view.</summary>
    public List<string> Texts => [.. console.Shown<Label>().Select(label => label.Text)];

    /// <summary>Opens the console unless it was left open, and shows its tab buttons.</summary>
    public static Tester Arrive(Game game, string? tab = null)
    {
        game.Step();
        var tester = new Tester(game);
        if (!DebugConsole.console_open)
        {
            tester.Knock();
            tester.Enter(Phrase);
        }
        tester.Press("Tabs");
        if (tab is not null)
            tester.Press(tab);
        return tester;
    }

    public void Knock(int times = DebugConsole.CLICK_THRESHOLD)
    {
        for (int i = 0; i < times; i++)
            game.Tap(Corner);
    }

    public void Enter(string line) => game.Submit(console.input_field, line);

    /// <summary>
    /// Presses each in turn. Of several buttons with one caption it takes the last, which in a dialog is the dialog's.
    /// </summary>
    public void Press(params string[] captions)
    {
        foreach (string caption in captions)
            Press(console.Shown<Control>().LastOrDefault(control => Reads(control, caption)) ?? throw Missing(caption));
    }

    /// <summary>Presses a button in the row that holds that text.</summary>
    public void PressBeside(string text, string caption) => Press(
        console.Shown<Label>().FirstOrDefault(label => label.Text.Contains(text))?.Transform.Parent?.SceneObject
            .GetInTree<Button>().LastOrDefault(button => Reads(button, caption)) ?? throw Missing($"{caption} beside {text}"));

    public InputField Field(string placeholder) =>
        console.Shown<InputField>().FirstOrDefault(field => field.Placeholder.Text == placeholder) ?? throw Missing(placeholder);

    /// <summary>Types over what the field holds.</summary>
    public void Fill(string placeholder, string text)
    {
        Field(placeholder).Text = "";
        game.Submit(Field(placeholder), text);
    }

    public void TakeSnapshot(string name)
    {
        Press("New Snapshot");
        Fill("Name", name);
        Press("Save");
    }

    public bool Sees(string text) => Texts.Exists(shown => shown.Contains(text));

    private static bool Reads(Control control, string caption) => control is not InputField
        && control.SceneObject.GetInTree<Label>()
            .Any(label => label.Text == caption || label.Text.Contains($">{caption}</color>"));

    private void Press(Control control)
    {
        if (control.SceneObject.GetInParents<ScrollView>() is not null)
            game.ScrollTo(control);
        game.Tap(control);
    }

    private PlayException Missing(string what) => new($"The console shows no \"{what}\", only: {string.Join(" | ", Texts)}");
}
