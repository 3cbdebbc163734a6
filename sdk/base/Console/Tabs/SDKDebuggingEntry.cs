/*
 * Keeps a service's switch in step in its row, in SavedData and in the rows of the SDK log. Init
 * takes the first state from SDKDebug, Flip changes it, and the static list lets IsOn answer by
 * the service's number.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A service's switch: it puts the service into test mode, and shows its lines in the SDK log.</summary>
public sealed class SDKDebuggingEntry : Component
{
    private static readonly List<SDKDebuggingEntry> instances = [];

    private int filter;
    private bool isEnabled;

    public required Label TextTitle { get; init; }
    public required Label TextButton { get; init; }
    public required Button Btn { get; init; }
    public required Image Img { get; init; }

    private SDKDebug.ServiceName Service => (SDKDebug.ServiceName)filter;

    public void Init(int filter)
    {
        instances.Add(this);
        this.filter = filter;
        TextTitle.Text = Service.ToString();
        Display(SDKDebug.IsServiceInTestMode(Service));
        Btn.Clicked += Flip;
    }

    /// <summary>
    /// The newest living row of the service decides; without one the pattern fails on null and the
    /// answer is false.
    /// </summary>
    internal static bool IsOn(int filter) =>
        instances.FindLast(row => row.IsAlive() && row.filter == filter) is { isEnabled: true };

    private void Flip()
    {
        // Comes first, because it sets isEnabled, which the next two steps pass on.
        Display(!isEnabled);
        SavedData.SetInt(SDKDebug.SwitchKey(Service), isEnabled ? 1 : 0);
        SDKDebuggingLogEntry.ShowRows(filter, isEnabled);
    }

    private void Display(bool on) =>
        (isEnabled, TextButton.Text, Img.Color) = (on, on ? "Enabled" : "Disabled", on ? Color.Green : Color.Red);
}
