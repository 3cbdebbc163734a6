/*
 * Averages the frame rate over about ten seconds, after a delay that lets the place settle.
 * StartMeasuring schedules BeginMeasuring, which raises a flag unless the location has been
 * tracked already; OnFrame then counts frames and time until StopMeasuring reports the average and
 * clears the counters. With the debug console open the result goes to the screen, otherwise to
 * telemetry, and a saved key per location prevents a second report.
 */
using Mellowbay.Utils.Debug.Console;
using Pawvale.Engine.UI;

namespace Mellowbay;

/// <summary>Measures the frame rate of one place in the app, once an install, and reports it to telemetry.</summary>
public sealed class SceneFPSTracker : Component
{
    public const string DEFAULT_CATEGORY = "FPS";

    private const float DEFAULT_DELAY = 5;
    private const float DEFAULT_MEASURE_DURATION = 10;
    private const float DEFAULT_TEXT_SHOW_DURATION = 10;
    private const string ActiveScene = "default";

    private int framesElapsed;
    private float measureTime;
    private bool measuringInProgress;
    private Label? debugText;

    public event Action<int>? FpsTracked;

    public static SceneFPSTracker? instance { get; private set; }

    public bool AutoStart { get; init; } = true;

    /// <summary>"default" stands for the active scene's name.</summary>
    public string LocationName { get; set; } = ActiveScene;

    /// <summary>
    /// Worked out afresh at each use, so a name of "default", in any case or with blanks around it,
    /// follows the active scene.
    /// </summary>
    private string Location => LocationName.Trim().ToLowerInvariant() == ActiveScene ? Scenes.ActiveName : LocationName;
    private string SavedKey => $"tracked {DEFAULT_CATEGORY}_{Location}";

    /// <summary>
    /// A custom location takes effect at once, not after the delay, and stays for later
    /// measurements. Null keeps the present one.
    /// </summary>
    public void StartMeasuring(float customDelay = DEFAULT_DELAY, string? customLocation = null)
    {
        LocationName = customLocation ?? LocationName;
        After(customDelay, BeginMeasuring);
    }

    public void StopMeasuring(bool shouldTrack)
    {
        if (!measuringInProgress)
            return;

        // Report divides by measureTime and reads both counters, so it needs at least one frame
        // and must run before the reset. Without shouldTrack the measurement is simply discarded.
        if (shouldTrack && framesElapsed > 0)
            Report();
        (measuringInProgress, framesElapsed, measureTime) = (false, 0, 0);
    }

    /// <summary>For a tester, in place of the report: nothing is saved or sent.</summary>
    public void ShowOnScreen(int average)
    {
        debugText ??= BuildDebugText();
        debugText.Text = $"'{Location}' average FPS: {average}. Measure duration: {DEFAULT_MEASURE_DURATION}s.";
        debugText.SceneObject.Active = true;
        LumoLogger.Log(debugText.Text);
        After(DEFAULT_TEXT_SHOW_DURATION, () => debugText.Hidden());
    }

    protected override void OnCreated()
    {
        if (instance is null)
        {
            instance = this;
            return;
        }

        LumoLogger.LogWarning("Found another SceneFPSTracker instance, destroying this script...");
        DestroyNow();
    }

    protected override void OnStarted()
    {
        if (AutoStart)
            StartMeasuring();
    }

    protected override void OnFrame()
    {
        if (!measuringInProgress)
            return;

        if (measureTime >= DEFAULT_MEASURE_DURATION)
            StopMeasuring(shouldTrack: true);
        framesElapsed++;
        measureTime += TimeUtils.capped_unscaled_delta_time;
    }

    protected override void OnDestroyed()
    {
        // A duplicate destroyed in OnCreated also ends up here and must not clear the reference to
        // the tracker that stays.
        if (instance == this)
            instance = null;
    }

    private static Label BuildDebugText()
    {
        Label text = Ui.Label("", new TextStyle { Size = 30, Bold = true, Wrap = false, Outline = 2 }).Named("Text");
        Ui.Canvas("FPS measure container", int.MaxValue, text.Pinned(Align.TopRight, -24, -200)).SceneObject.Spawn();
        return text;
    }

    private void BeginMeasuring()
    {
        bool tracked = SavedData.HasKey(SavedKey);
        LumoLogger.Log(tracked ? $"FPS already tracked in '{Location}'" : $"Started measuring FPS for '{Location}'");
        // Only ever raises the flag: a second start for a tracked location does not break off a
        // measurement in progress.
        measuringInProgress |= !tracked;
    }

    private void Report()
    {
        // Frames divided by seconds: 595 frames in 10.02 seconds give 59.38, hence 59. Subscribers
        // hear of it before the checks below, even when nothing is sent.
        int average = (int)MathF.Round(framesElapsed / measureTime);
        FpsTracked?.Invoke(average);
        // Returns without setting the key, so the location can still be measured and reported
        // later.
        if (DebugConsole.console_open)
        {
            ShowOnScreen(average);
            return;
        }
        // BeginMeasuring has tested the key, but Location may have changed since then along with
        // the active scene.
        if (SavedData.HasKey(SavedKey))
        {
            LumoLogger.Log($"FPS already tracked in '{Location}'. This should never happen.");
            return;
        }

        // The key is set after the report, so if sending throws, the location remains open for
        // another attempt.
        LumoPulseListener.TrackLocationFPS(Location, average);
        SavedData.SetInt(SavedKey, 1);
        LumoLogger.Log($"FPS tracked successfully for '{Location}'");
    }
}
