namespace Pawvale.Analytics;

/// <summary>Reports the player's progress each time the total play time enters a new bucket.</summary>
public sealed class PlaytimeTracker : Component
{
    private static bool initComplete;
    private float eventTrackTimer;

    protected override void OnStarted()
    {
        if (initComplete)
            return;

        Track();
        initComplete = true;
    }

    protected override void OnFrame()
    {
        if (eventTrackTimer <= 0)
            Track();
        eventTrackTimer -= Time.Delta;
    }

    private void Track()
    {
        eventTrackTimer = TrackingHelper.GetDurationTillNextTimeTrack();
        EventTracker.TrackPlaytimeMilestones();
    }
}
