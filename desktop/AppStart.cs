using System.Runtime.ExceptionServices;
using Pawvale.Desktop.Audio;

namespace Pawvale.Desktop;

/// <summary>
/// Starts the app and loads its first scene on a thread of its own while the window gets its OpenGL context and the
/// renderer, then hands the app over to the thread that runs the frames. The start waits for the window's size, which the
/// first scene and the device's figures read.
/// </summary>
internal sealed class AppStart : IDisposable
{
    private readonly ManualResetEventSlim sized = new();
    private readonly Thread thread;
    private ExceptionDispatchInfo? failure;
    private bool cancelled, finished;

    public AppStart(Task<AppDefinition> app, Task<OpenAlOutput?> sound, IDevice device)
    {
        thread = new Thread(() =>
        {
            sized.Wait();
            if (cancelled)
                return;
            try
            {
                Speakers.Output = sound.GetAwaiter().GetResult();
                GameLoop.Start(app.GetAwaiter().GetResult(), device);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { Name = "App start", IsBackground = true };
        thread.Start();
    }

    /// <summary>Lets the start go on, once the window has told the engine its size.</summary>
    public void Begin(Window window)
    {
        window.UpdateScreen();
        sized.Set();
    }

    /// <summary>Waits for the start, and makes the calling thread the app's main thread.</summary>
    public void Finish()
    {
        thread.Join();
        finished = true;
        failure?.Throw();
        GameLoop.TakeOver();
    }

    /// <summary>
    /// Where the window could not be opened, the start ends without starting anything. Where it failed once its size was
    /// known, the app that started meanwhile is quit as after any run, so that no write of it is cut off.
    /// </summary>
    public void Dispose()
    {
        if (!sized.IsSet)
        {
            cancelled = true;
            sized.Set();
        }
        thread.Join();
        if (!finished && !cancelled && failure is null)
        {
            GameLoop.TakeOver();
            GameLoop.Quit();
        }
        sized.Dispose();
    }
}
