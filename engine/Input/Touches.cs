namespace Pawvale.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger in one frame; its position is in screen pixels.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>
/// The fingers on the screen. The host reports them as they come; a finger makes at most one change of phase a frame, so a
/// press and a release that arrive together still show as two frames.
/// </summary>
public static class Touches
{
    private static readonly List<Touch> current = [];
    private static readonly List<Touch> reports = [];

    /// <summary>In the order in which they landed. A finger is listed for the last time in the frame in which it lifts.</summary>
    public static IReadOnlyList<Touch> Current => current;

    public static void Press(int fingerId, Vector2 position) => reports.Add(new(fingerId, position, TouchPhase.Began));

    public static void Move(int fingerId, Vector2 position) => reports.Add(new(fingerId, position, TouchPhase.Moved));

    public static void Release(int fingerId, Vector2 position) => reports.Add(new(fingerId, position, TouchPhase.Ended));

    /// <summary>The device took the finger away, as when the window loses the focus.</summary>
    public static void Cancel(int fingerId, Vector2 position) => reports.Add(new(fingerId, position, TouchPhase.Canceled));

    internal static void Advance()
    {
        current.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < current.Count; i++)
            current[i] = current[i] with { Phase = TouchPhase.Stationary };

        int applied = 0;
        while (applied < reports.Count && TryApply(reports[applied]))
            applied++;
        reports.RemoveRange(0, applied);
    }

    private static bool TryApply(Touch report)
    {
        int index = current.Count - 1;
        while (index >= 0 && current[index].FingerId != report.FingerId)
            index--;

        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                current.Add(report);
            return true;
        }

        if (current[index].Phase == TouchPhase.Began || current[index].IsOver)
            return false;
        if (report.Phase != TouchPhase.Began)
            current[index] = report;
        return true;
    }
}
