using Pawvale.Engine.UI;

namespace Pawvale.Engine;

/// <summary>
/// What a host calls to run an app: <see cref="Start"/>, <see cref="Frame"/> over and over, <see cref="Quit"/>.
/// </summary>
public static class GameLoop
{
    /// <summary>Makes the calling thread the main thread and loads the first scene.</summary>
    /// <param name="beforeSpawn">
    /// Called once the first scene is built, before anything in it comes to life: a host may wait there for what the scene
    /// reads as it starts, such as the screen's size, and may throw to end the start.
    /// </param>
    public static void Start(AppDefinition app, IDevice device, Action? beforeSpawn = null)
    {
        // Beside the first scene's build: what its first pose and its first frame would otherwise wait for.
        Background.Run(PhysicsWorld.Prepare);
        Background.Run(KeyTrack.Prepare);
        MainThread.Claim();
        Rng.Use(device.Random);
        Application.Launch(app, device);

        foreach (Action hook in app.BeforeFirstScene)
            Log.Guard(hook);
        Scenes.LoadFirst(beforeSpawn);
        foreach (Action hook in app.AfterFirstScene)
            Log.Guard(hook);
    }

    /// <summary>
    /// Makes the calling thread the main thread in place of the one that called <see cref="Start"/>, which must be done
    /// with the app: a host may start the app beside the work of opening its window, then run the frames where it drew.
    /// </summary>
    public static void TakeOver() => MainThread.Claim();

    /// <summary>
    /// Advances everything by the real time that has passed. The host feeds device events before and draws after.
    /// </summary>
    public static void Frame(float seconds)
    {
        Time.Real += seconds;
        Touches.Advance();
        MainThread.RunPostedEvenWhilePaused();
        Hooks.RunDeviceFrame(seconds);
        if (Application.IsPaused)
        {
            UiEventSystem.Instance.Dispatch();
            Destruction.Flush();
            Canvas.UpdateLayouts();
            Speakers.Advance(seconds);
            return;
        }

        Time.Advance(seconds);
        Scenes.AdvanceLoad();

        while (Time.TakePhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            PhysicsWorld.Step();
        }
        PhysicsWorld.Interpolate();

        Hooks.StartNewcomers();
        UiEventSystem.Instance.Dispatch();
        Hooks.Run(Hook.Frame);

        Tweens.AdvanceAll();
        Routine.AdvanceAll();
        Clock.CompleteDelays();
        MainThread.RunPosted();

        Hooks.Run(Hook.LateFrame);
        Animator.AdvanceAll();
        ParticleSystem.AdvanceAll();
        CameraBrain.AdvanceAll();

        Destruction.Flush();
        Canvas.UpdateLayouts();
        Speakers.Advance(seconds);
        Garbage.CollectYoungIfDue();
    }

    /// <summary>Tells every component that the app ends, then waits for the writes that they left pending.</summary>
    public static void Quit()
    {
        Application.AnnounceQuit();
        Preferences.Save();
        Background.FinishWrites();
    }
}
