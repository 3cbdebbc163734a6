/*
 * Turns the screen's safe area into anchors for a UI rectangle. UpdateSafeArea replaces a running
 * routine with a new one that calls FitBounds repeatedly, or fits just once when the object is
 * inactive in the hierarchy.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Utils;

/// <summary>Fits a rectangle to the screen's safe area, and keeps checking for a while, since devices report it late.</summary>
public sealed class CanvasHelper : Component
{
    private const float WAIT_TOTAL_SECONDS = 15;
    private const float WAIT_BETWEEN_UPDATES = 0.5f;

    private Routine? updateRoutine;
    private float currentWaitTime;

    public required UiRect? SafeAreaTransform { get; init; }
    public required Canvas Canvas { get; init; }

    public void UpdateSafeArea()
    {
        updateRoutine?.Stop();
        if (SceneObject.ActiveInHierarchy)
            updateRoutine = StartRoutine(KeepFitting());
        else
            FitBounds();
    }

    private IEnumerator<Wait> KeepFitting()
    {
        yield return Wait.Frame;
        // Counting from 0, this fits 30 times, at 0, 0.5 and so on up to 14.5.
        for (; currentWaitTime < WAIT_TOTAL_SECONDS; currentWaitTime += WAIT_BETWEEN_UPDATES)
        {
            FitBounds();
            yield return Wait.Seconds(WAIT_BETWEEN_UPDATES);
        }
        currentWaitTime = 0;
    }

    private void FitBounds()
    {
        if (!SafeAreaTransform.IsAlive())
        {
            Log.Warning("No safe area rect");
            return;
        }

        // Anchors are fractions of the canvas: a minimum of 100 on a side of 2000 pixels gives
        // 0.05.
        SafeAreaTransform.AnchorMin = Screen.SafeArea.Min / Canvas.PixelSize;
        SafeAreaTransform.AnchorMax = Screen.SafeArea.Max / Canvas.PixelSize;
    }
}
