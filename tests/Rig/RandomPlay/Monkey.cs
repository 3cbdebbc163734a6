/*
 * Drives the game frame by frame from a seeded generator until its time is up. Play alternates
 * Bout and ComeToRest, and both let time pass only through Frame, mostly by way of Until. Frame
 * may throw in some mischief, moves the fingers, steps the game, refreshes hub and phase through
 * FollowScene and runs the checks for that frame. TimeIsUp, thrown by Frame, unwinds whatever is
 * running and ends Play, while a PlayException goes on to the caller.
 */
using Pawvale.Engine.UI;
using Pawvale.Hub;
using Pawvale.Input;
using Pawvale.Player;

namespace Pawvale.Rig;

/// <summary>
/// Seeded random play. It runs errands that lead deep into the game, and in any frame of them may get up to mischief. Every
/// frame is checked, and between two bouts the game must come to rest and obey again.
/// </summary>
public sealed partial class Monkey
{
    private const int TrailLength = 40;

    /// <summary>
    /// Order counts: Resize takes one of the first four in 70% of cases and any of the nine
    /// otherwise, so tall, tiny and extreme windows stay rare.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1024, 768), (2560, 1080), (5120, 1080), (720, 1280), (3840, 2160), (320, 900), (1900, 200), (1, 1)];

    private readonly Game game;
    /// <summary>
    /// Errands, mischief and frame times all draw from this one generator, so one draw more or less
    /// changes everything a seed plays after it.
    /// </summary>
    private readonly Random dice;
    private readonly IDictionary<string, int> tally;
    private readonly Hands hands = new();
    private readonly Queue<string> trail = new();
    private readonly (int Weight, (string Name, Action Do))[] mischief;
    /// <summary>
    /// Null while no hub is ready. Each newly loaded hub gets a new HubVisit, so comparing
    /// references tells whether an errand's hub is still the current one.
    /// </summary>
    private HubVisit? hub;
    /// <summary>
    /// Set only by FollowScene, after each step; between steps it tells how the last frame ended.
    /// </summary>
    private string phase = "intro";
    private double end;
    private (float InPlay, float Otherwise) mischiefPerSecond;
    private Func<float> nextFrameTime = () => 1 / 60f;
    /// <summary>
    /// Volatile, so that Frame sees an error even if the entry was written on another thread. Once
    /// set it stays set.
    /// </summary>
    private volatile bool sawError;

    /// <param name="tally">Counts what was reached, and what was done there.</param>
    public Monkey(Game game, int seed, IDictionary<string, int> tally)
    {
        (this.game, dice, this.tally) = (game, new Random(seed), tally);
        Log.Written += entry => sawError |= entry.IsError;
        // The weights add up to 71, so a plain tap is about one act in nine. The acts run inside
        // Frame and therefore use hands directly; calling Tap or Until here would nest one frame
        // in another.
        mischief =
        [
            (8, ("tap", () => hands.Tap(dice.PointOnScreen(), Linger()))),
            (14, ("control", () => Poke(AnyOf(OnScreen<IClickable>())))),
            (14, ("object", () => Poke(AnyOf(OnScreen<ITouchable>())))),
            (5, ("two fingers", PokeTwoControls)),
            (5, ("drag", () => hands.Touch(dice.PointOnScreen(), dice.PointOnScreen(), dice.Next(2, 40), slides: true))),
            (5, ("stick", () => PushStick(dice.Direction(), dice.Next(2, 120)))),
            (5, ("arrows", () => hands.HoldArrows(dice.Direction(), dice.Next(1, 120)))),
            (6, ("space", hands.PressSpace)),
            (2, ("wheel", () => UiInput.Wheel(dice.PointOnScreen(), dice.Direction() * dice.Between(1, 30)))),
            (1, ("typing", () => UiInput.Type("<b>ß🐾"))),
            (2, ("resize", Resize)),
            (2, ("focus loss", () => hands.LoseFocus(dice.Next(1, 60)))),
            (2, ("minimise", () => hands.Minimise(dice.Next(1, 30)))),
        ];
    }

    /// <summary>The last things done, for a failure's message.</summary>
    public string Trail => string.Join('\n', trail);

    /// <summary>Stops when the time is up, in the middle of whatever is going on.</summary>
    public void Play(float seconds)
    {
        end = Time.Real + seconds;
        try
        {
            // Only an exception leaves this loop: TimeIsUp is the normal end, and a failure passes
            // through to the caller.
            while (true)
            {
                Bout();
                ComeToRest();
            }
        }
        catch (TimeIsUp)
        {
            Count($"quit in {phase}");
        }
    }

    private void Bout()
    {
        // The chosen function is called anew for each frame. Cases 4 and 5 share the steady 20
        // frames a second; case 2 runs at 30 with a long hitch in about one frame of a hundred.
        nextFrameTime = dice.Next(6) switch
        {
            0 => () => 1 / 60f,
            1 => () => dice.Between(0.0005f, 0.03f),
            2 => () => dice.Chance(0.01f) ? dice.Between(0.3f, 2) : 1 / 30f,
            3 => () => dice.Between(0.05f, 0.2f),
            _ => () => 1 / 20f,
        };
        for (int errands = dice.Next(2, 8); errands > 0; errands--)
        {
            // Drawn per errand. Zeros are in both lists so that some errands run undisturbed and
            // get deep into the game.
            mischiefPerSecond = (dice.Pick([0, 0, 0.2f, 0.5f, 2, 10]), dice.Pick([0, 1, 4, 12]));
            RunErrand();
        }
    }

    private void Frame()
    {
        // Tested before the step, so the time limit cuts in at any depth of waiting.
        if (Time.Real >= end)
            throw new TimeIsUp();

        game.FrameTime = nextFrameTime();
        // The rate is scaled by the frame's length to keep mischief per second even at any frame
        // rate: 10 a second at 1/20 s gives a chance of 0.5.
        if (dice.Chance((phase == "play" ? mischiefPerSecond.InPlay : mischiefPerSecond.Otherwise) * game.FrameTime))
        {
            (string name, Action act) = dice.PickByWeight(mischief);
            Count($"{name} in {phase}");
            act();
        }

        hands.Advance();
        game.Step();
        if (sawError)
            throw new PlayException("An error was logged.");

        // Must follow the step and precede the check, or CheckFrame could read a hub that the step
        // has just unloaded.
        FollowScene();
        if (hub is not null)
            Soundness.CheckFrame(hub);
    }

    private void FollowScene()
    {
        // True both when there is no hub yet and when the known one has been unloaded.
        if (hub?.Root.IsAlive() != true)
        {
            // A hub is wired up in the frame after its load.
            bool ready = Scenes.FindAll<HubManager>().Any(root => root.AreaContainer.HomeArea.FirstEgg is not null);
            hub = ready ? new HubVisit(game) : null;
        }

        // The first match wins, so a pause during a teleport counts as "pause". "play" is what
        // remains when nothing else holds, and "intro" also covers the time until a loaded hub is
        // ready.
        string now = hub switch
        {
            null => Scenes.Find("Close") is { ActiveInHierarchy: true } ? "page" : "intro",
            { Hud.PausePopUp.SceneObject.Active: true } => "pause",
            { IsTeleporting: true } => "teleport",
            { Player.Active: false } => "hatch",
            { Hud.CollectionPopup.SceneObject.Active: true } => "popup",
            { Player.StateHandler.CurrentState: PlayerState.Jumping } => "jump",
            _ => "play",
        };
        // Counts entries into a phase, not the frames spent in it.
        if (now != phase)
            Count(phase = now);
    }

    /// <summary>Answers whether the condition came true in time.</summary>
    private bool Until(Func<bool> condition, float seconds, Action? meanwhile = null)
    {
        // The condition is tested before the first frame and ahead of the deadline, so one that
        // already holds costs no time, and one that comes true in the last frame still counts.
        for (double deadline = Time.Real + seconds; !condition(); Frame())
        {
            if (Time.Real > deadline)
                return false;
            meanwhile?.Invoke();
        }
        return true;
    }

    private void Wait(float seconds) => Until(() => false, seconds);

    private void Count(string what)
    {
        tally[what] = tally.TryGetValue(what, out int count) ? count + 1 : 1;
        Note(what);
    }

    private void Note(string what)
    {
        trail.Enqueue($"{Time.Real,9:0.00} s  {what}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    /// <summary>
    /// Four taps in five last 1 to 4 frames; the rest are held for 5 to 89.
    /// </summary>
    private int Linger() => dice.Chance(0.8f) ? dice.Next(1, 5) : dice.Next(5, 90);

    private void Poke(ISceneMember? target, int? frames = null)
    {
        if (target is null)
            return;

        Note($"  at {target.SceneObject}");
        hands.Tap(PointOf(target), frames ?? Linger());
    }

    private void PokeTwoControls()
    {
        // Listed once, so both fingers choose from the same moment. They may land on the same
        // control.
        List<ISceneMember> targets = [.. OnScreen<IClickable>()];
        Poke(AnyOf(targets), frames: 1);
        Poke(AnyOf(targets), frames: 1);
    }

    private void PushStick(Vector2 way, int frames)
    {
        // A way of length 1 ends at the stick's rim: on a stick 160 wide, (1, 0) drags 80 to the
        // right. Without a hub nothing happens.
        if (hub?.Hud.Joystick.Background.ScreenBounds is { } stick)
            hands.Touch(stick.Center, stick.Center + way * stick.Size / 2, frames);
    }

    private void Resize()
    {
        (int width, int height) = Windows[dice.Next(dice.Chance(0.7f) ? 4 : Windows.Length)];
        Screen.Resize(width, height);
    }

    // A kind first, or the map's sixteen buttons would get most of the taps. Each plain button is a kind of its own.
    private ISceneMember? AnyOf(IEnumerable<ISceneMember> things) => dice.Pick(
        dice.Pick(things.GroupBy(thing => thing is Button ? thing.SceneObject.Name : thing.GetType().Name))?.AsEnumerable()
        ?? []);

    /// <summary>
    /// T may be an interface, hence the step through Component. A thing counts as on screen when
    /// its tapping point is inside the window, even if its edges are not.
    /// </summary>
    private static IEnumerable<ISceneMember> OnScreen<T>() where T : class =>
        Scenes.FindAll<T>().OfType<Component>().Where(thing => thing.IsRunning && IsOnScreen(thing));

    private static bool IsOnScreen(ISceneMember thing) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(PointOf(thing));

    /// <summary>
    /// Interface elements give the centre of their bounds. World objects give the centre of a
    /// collider that blocks rays, since that is what a tap can hit, or else their own position;
    /// without a main camera the result is (0, 0).
    /// </summary>
    private static Vector2 PointOf(ISceneMember thing) => thing.SceneObject.Transform is UiRect rect
        ? rect.ScreenBounds.Center
        : Camera.Main?.WorldToScreen(
            thing.SceneObject.GetInTree<Collider>().FirstOrDefault(collider => collider.BlocksRays) is { } collider
                ? collider.Transform.ToWorld(collider.Center)
                : thing.SceneObject.Transform.Position).XY ?? default;

    private sealed class TimeIsUp : Exception;
}
