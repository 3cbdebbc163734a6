/*
 * Runs a scene load and an intro animation side by side, and lets the new scene in only when both
 * are through. OnCreated checks the setup and starts the Load routine, which keeps progressValue
 * current, while OnFrame watches the animation. If the load is ready when the animation ends,
 * activation is allowed directly. Otherwise the bar appears, and its done callback allows
 * activation instead.
 */
namespace Brisklet.Loader;

/// <summary>Loads the next scene behind the brand animation, and shows a bar if the animation ends first.</summary>
public sealed class Loader : Component
{
    private SceneLoad? asyncOperation;
    private float progressValue;
    private float timer;

    public required SceneObject? ProgressBarHolder { get; init; }
    public required ProgressBar? ProgressBar { get; init; }
    public required Animator? Animator { get; init; }

    /// <summary>Empty for the scene at build index 1.</summary>
    public string SceneToLoad { get; init; } = "";

    public string CallBackAnimationName { get; init; } = "BriskletIntro";

    /// <summary>
    /// The hidden holder is part of the test so that it turns false once ShowLoader has shown the
    /// bar. That keeps OnFrame from subscribing to the bar again each frame, and leaves activation
    /// to the bar's callback. The name check keeps another state's finished time from counting.
    /// </summary>
    private bool AnimationHasCompleted => Animator is { NormalizedTime: >= 1 }
        && Animator.CurrentStateName == CallBackAnimationName
        && ProgressBarHolder is { ActiveInHierarchy: false };

    protected override void OnCreated()
    {
        if (!IsSetupValid())
        {
            Log.Error("Loader Setup is not valid. Please check for errors.");
            return;
        }

        ShowProgress();
        ProgressBarHolder?.Active = false;
        StartRoutine(Load());
    }

    protected override void OnFrame()
    {
        // Still null in the frames before Load has begun, and for good when the setup check
        // failed.
        if (asyncOperation is null)
            return;

        if (AnimationHasCompleted)
        {
            if (progressValue < 1)
                ShowLoader();
            else
                AllowActivation();
        }

        timer += Time.Delta;
        // The timer is the share of the remaining gap to cover: with the timer at 0.02, a bar at
        // 0.5 heading for 1 moves to 0.51.
        ProgressBar?.Value = Scalar.Lerp(ProgressBar.Value, progressValue, timer);
    }

    /// <summary>
    /// Joined by &amp; and not &amp;&amp;, so that every check runs and one start logs all that is
    /// missing. A missing animator therefore logs two errors, its own and the clip's.
    /// </summary>
    private bool IsSetupValid() =>
        Check(Animator is not null, "Animator is not assigned. Loading will not start.")
        & Check(Animator?.HasClip(CallBackAnimationName) == true,
            $"Animator does not contain animation with name: {CallBackAnimationName} Loading will not complete.")
        & Check(ProgressBarHolder is not null, "Progress Bar holder object is not assigned. Will not display loading.")
        & Check(ProgressBar is not null, "Progress Bar is not assigned. Will not display loading.");

    private static bool Check(bool passed, string error)
    {
        if (!passed)
            Log.Error(error);
        return passed;
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Frame;
        asyncOperation = SceneToLoad.Length == 0 ? Scenes.Load(1) : Scenes.Load(SceneToLoad);
        // Holds the loaded scene back until AllowActivation is called, by OnFrame or by the bar.
        asyncOperation.AllowActivation = false;
        while (!asyncOperation.IsDone)
        {
            // Rescaled so that ReadyProgress, where the load counts as ready to activate, reads as
            // 1.
            progressValue = Scalar.Clamp01(asyncOperation.Progress / SceneLoad.ReadyProgress);

            // The bar only creeps after an unfinished load; once it is ready, the growing timer fills the bar in a second.
            if (progressValue < 1)
                timer = 0;
            yield return Wait.Frame;
        }
    }

    private void ShowLoader()
    {
        ProgressBarHolder?.Active = true;
        ShowProgress();
        // Run by the bar's own step after it has reached 1, so the player sees it full before the
        // scene changes.
        ProgressBar?.OnDone(AllowActivation);
    }

    private void ShowProgress()
    {
        ProgressBar?.Value = progressValue;
        ProgressBar?.Step();
    }

    private void AllowActivation() => asyncOperation?.AllowActivation = true;
}
