using Mellowbay.Utils.Debug.Console;
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug;

/// <summary>A line in large red letters that sends a tester to the console. Players never see it.</summary>
public sealed class DebugErrorText : Overlay
{
    // Clear of the command line.
    private const float HeightShare = 0.08f;

    private static readonly TextBlock labelError =
        new(new TextStyle { Size = 48, Bold = true, Color = Color.Red, Align = Align.Bottom })
        {
            Text = "Check console for errors!",
        };

    private static DebugErrorText instance => field ??= Mellowbay.instance?.SceneObject.Add(new DebugErrorText())
        ?? throw new InvalidOperationException("The error label needs the SDK's root.");

    /// <summary>Only while the console is open; the label then stays, whatever becomes of the console.</summary>
    public static void Show(string? text = null)
    {
        if (!DebugConsole.console_open)
            return;

        labelError.Text = text ?? labelError.Text;
        instance.Enabled = true;
    }

    public static void Close() => instance.Enabled = false;

    protected override void Paint(Painter painter) =>
        GUIUtils.OutlinedLabel(
            painter, Screen.SafeArea.Shrunk(new(Bottom: Screen.Height * HeightShare)), labelError, Color.Black);
}
