/*
 * Shows the user's ID, the sampling number and the configured events, and lets the first be copied
 * and the second be changed. Enabling the tab refreshes it at once and also subscribes to the
 * wrapper's initialization, so it fills in whether the configuration came earlier or comes later;
 * disabling it unsubscribes.
 */
using Pawvale.Engine.UI;
using LogEntry = Mellowbay.Utils.Debug.Console.LogEntry;

namespace Mellowbay.LumoPulsePackage;

/// <summary>The console's tab for telemetry: the user's id and sampling number, and how each event is configured.</summary>
public sealed class LumoPulseTabController : Component
{
    private const int LongestNumber = 10;
    private const int CopiedMilliseconds = 1000;

    private bool eventsAdded;

    public required InputField PercentageInputField { get; init; }
    public required Template<LogEntry> EventEntry { get; init; }
    public required Transform EventContentsParent { get; init; }
    public required Label UserIDText { get; init; }

    public void OnInitialized()
    {
        ShowUserId();
        ShowPercentage();
        // Without a configuration the flag stays false and a later call tries again. Once added,
        // the rows are not rebuilt, so they keep the settings as they were then.
        if (eventsAdded || LumoPulseWrapper.Config is not { } config)
            return;

        foreach (EventConfig entry in config.AllEvents())
            EventEntry.Spawn(EventContentsParent).Init(Describe(entry));
        eventsAdded = true;
    }

    public async void OnClickUserId()
    {
        Application.Device.Clipboard = $"{LumoPulseWrapper.UserID}";
        UserIDText.Text = "User ID copied";
        await Clock.Delay(CopiedMilliseconds);
        ShowUserId();
    }

    public void SetCurrentValue()
    {
        double value = MathUtils.ParseDouble(PercentageInputField.Text);
        // NaN becomes 0, which passes the percentage test of every event whose p is 0 or more.
        LumoPulseWrapper.SetUserEventsPercentage(double.IsNaN(value) ? 0 : value);
        ShowPercentage();
    }

    protected override void OnEnabled()
    {
        OnInitialized();
        LumoPulseWrapper.onInitialized += OnInitialized;
    }

    protected override void OnDisabled() => LumoPulseWrapper.onInitialized -= OnInitialized;

    private static string Describe(EventConfig entry) => $"""
        {entry.ev}
        Enabled: {entry.en}
        Maximum times event can be tracked: {(entry.mts < 0 ? "infinite" : entry.mts)}
        Maximum amount of additional parameters: {entry.mp}
        Percentage of events tracked: {entry.p}

        """ + (entry.pr is [_, ..]
            ? "Custom Parameters: \n" + string.Concat(entry.pr.Select(pair => $"  '{pair.k}': '{pair.v}'\n"))
            : "");

    private void ShowUserId() => UserIDText.Text = $"User ID: {LumoPulseWrapper.UserID}";

    /// <summary>
    /// Cuts the display, not the stored number: 0.123456789 shows as 0.12345678.
    /// </summary>
    private void ShowPercentage() =>
        PercentageInputField.Text = string.Concat(LumoPulseWrapper.UserPercentageString.Take(LongestNumber));
}
