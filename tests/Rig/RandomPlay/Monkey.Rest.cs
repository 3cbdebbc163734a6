using Pawvale.Player;

namespace Pawvale.Rig;

// Whatever a bout has done, a calm player must get back to free play by ordinary taps, and be obeyed there.
public sealed partial class Monkey
{
    private const float Patience = 30;

    private void ComeToRest()
    {
        Note("resting");
        hands.Rest();
        (mischiefPerSecond, nextFrameTime) = (default, () => 1 / 20f);
        if (Screen.Width < Screen.Height || Screen.Height < 600)
            Screen.Resize(1280, 720);

        // Longer than a scene's fade, which looks like play.
        double restless = Time.Real;
        Demand(
            () => Time.Real - (restless = phase == "play" ? restless : Time.Real) > 1.5, Patience, "get back to play", Unblock);
        HubVisit visit = hub!;
        Soundness.CheckAtRest(visit);

        Tap(visit.Hud.JumpButton);
        Demand(() => phase == "jump", 1, "jump");
        Demand(() => visit.Player.StateHandler.CurrentState == PlayerState.Idle, 2, "land");
        Vector3 start = visit.Position;
        Demand(() => Vector3.Distance(start, visit.Position) > 1.5f, 10, "walk", () =>
        {
            if (Touches.Current.Count == 0 && hands.FingersDown == 0)
                PushStick(dice.Direction(), 8);
        });
        hands.Rest();
        Count("obeyed again");
    }

    private void Demand(Func<bool> condition, float seconds, string deed, Action? meanwhile = null)
    {
        if (!Until(condition, seconds, meanwhile))
            throw new PlayException($"The player cannot {deed}: the game stays in \"{phase}\" at {hub?.Position}.");
    }
}
