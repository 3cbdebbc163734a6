using Pawvale.Engine.UI;

namespace Pawvale.Rig;

/// <summary>
/// All that a player can do to the device, reported as the desktop host reports it. Nothing here steps a frame: each gesture
/// runs out by itself, so any of them can overlap.
/// </summary>
internal sealed class Hands
{
    private readonly Stroke?[] fingers = new Stroke?[3];
    private Vector2 arrows;
    private int arrowFrames;
    private bool space;
    private int unfocusedFrames;
    private int minimisedFrames;
    private IDisposable? minimised;

    public int FingersDown => fingers.Count(finger => finger is not null);

    /// <summary>Takes the lowest free finger, if any. It leaps to its end, or gets there evenly when it slides.</summary>
    public void Touch(Vector2 from, Vector2 to, int frames, bool slides = false)
    {
        if (Array.IndexOf(fingers, null) is not (var finger and >= 0))
            return;

        fingers[finger] = new(from, to, frames, slides);
        Touches.Press(finger, from);
    }

    public void Tap(Vector2 point, int frames = 1) => Touch(point, point, frames);

    public void HoldArrows(Vector2 way, int frames) => (arrows, arrowFrames) = (Vector2.Round(way.Normalized * 1.3f), frames);

    public void PressSpace() => space = true;

    public void LoseFocus(int frames)
    {
        LiftAll(Touches.Cancel);
        (arrowFrames, unfocusedFrames, Application.IsFocused) = (0, frames, false);
    }

    public void Minimise(int frames)
    {
        minimised ??= Application.Pause();
        minimisedFrames = frames;
    }

    public void Rest()
    {
        LiftAll(Touches.Release);
        arrowFrames = unfocusedFrames = minimisedFrames = 0;
    }

    /// <summary>Once before each frame.</summary>
    public void Advance()
    {
        for (int finger = 0; finger < fingers.Length; finger++)
        {
            if (fingers[finger] is not { } stroke || stroke.Age++ == 0)
                continue;
            if (stroke.Age > stroke.Frames)
                Lift(finger, Touches.Release);
            else if (stroke.From != stroke.To)
                Touches.Move(finger, stroke.Position);
        }

        UiInput.SetKeys(arrowFrames-- > 0 ? arrows : default, space);
        space = false;
        Application.IsFocused = unfocusedFrames-- <= 0;
        if (minimisedFrames-- > 0)
            return;

        minimised?.Dispose();
        minimised = null;
    }

    private void LiftAll(Action<int, Vector2> report)
    {
        for (int finger = 0; finger < fingers.Length; finger++)
            Lift(finger, report);
    }

    private void Lift(int finger, Action<int, Vector2> report)
    {
        if (fingers[finger] is { } stroke)
            report(finger, stroke.Position);
        fingers[finger] = null;
    }

    private sealed record Stroke(Vector2 From, Vector2 To, int Frames, bool Slides)
    {
        public int Age { get; set; }
        public Vector2 Position => Slides ? Vector2.Lerp(From, To, MathF.Min(1, (float)Age / Frames)) : To;
    }
}
