using System.Runtime.CompilerServices;

namespace Pawvale.Rig;

public sealed class PlayException(string message) : Exception(message);

/// <summary>The running app without a window, on a clock that only this class moves.</summary>
public sealed class Game(TestDevice device)
{
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(120);

    public TestDevice Device => device;
    public LogWatch Log { get; } = new();

    /// <summary>The real time that each frame covers.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>
    /// Whether background work always ends before the next frame, which makes a run repeatable. Switch it off to let
    /// frames pass while a server hangs or a scene loads.
    /// </summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>What each step calls. A tool with a window puts its drawing around the engine's frame here.</summary>
    public Action<float> RunFrame { get; set; } = GameLoop.Frame;

    /// <inheritdoc cref="Install.BeforeFirstSpawn"/>
    public Action? BeforeFirstSpawn { get; init; }

    /// <summary>Runs the app in the caller's own statics; a test goes through <see cref="Install"/> instead.</summary>
    public void Play(AppDefinition app, Action<Game> play)
    {
        GameLoop.Start(app, device, BeforeFirstSpawn);
        try
        {
            play(this);
        }
        catch
        {
            // An error in the log is the likelier cause, and the better message.
            Log.ThrowIfErrors();
            throw;
        }
        finally
        {
            GameLoop.Quit();
        }
        Log.ThrowIfErrors();
        Log.ThrowIfExpectedErrorsAreMissing();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (WaitsForBackground && !Background.WaitUntilIdle(BackgroundPatience))
                throw new PlayException("Background work does not end.");
            device.Calendar.Advance(TimeSpan.FromSeconds(FrameTime));
            RunFrame(FrameTime);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and answers the seconds that took.</summary>
    public float Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > seconds)
                throw new PlayException($"Waited {seconds} s in vain for {what}");
            Step();
        }
        return frames * FrameTime;
    }

    /// <summary>The one active component of that kind in the scene.</summary>
    public T Find<T>() where T : class, ISceneMember =>
        Scenes.FindAll<T>().Where(found => found.SceneObject.ActiveInHierarchy).ToList() switch
        {
            [var only] => only,
            var found => throw new PlayException($"The scene has {found.Count} active {typeof(T).Name}, not one."),
        };
}
