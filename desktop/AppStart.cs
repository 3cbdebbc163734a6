using System.Runtime.ExceptionServices;
using Pawvale.Desktop.Audio;

namespace Pawvale.Desktop;

/// <summary>
/// Starts the app and builds its first scene on a thread of its own while the window opens and gets its OpenGL context and
/// the renderer, then hands the app over to the thread that runs the frames. The scene comes to life only once the window
/// has its size, which the scene and the device's figures read as they start.
/// </summary>
internal sealed class AppStart : IDisposable
{
    private readonly ManualResetEventSlim sized = new();
    private readonly Thread thread;
    private ExceptionDispatchInfo? failure;
    private bool launched, cancelled, finished;

    public AppStart(Task<AppDefinition> app, Task<OpenAlOutput?> sound, IDevice device)
    {
        thread = new Thread(() =>
        {
            try
            {
                AppDefinition definition = app.GetAwaiter().GetResult();
                launched = true;
                GameLoop.Start(definition, device, beforeSpawn: () =>
                {
                    WaitForSize();
                    Speakers.Output = sound.GetAwaiter().GetResult();
                });
            }
            catch (OperationCanceledException) when (cancelled)
            {
                // The window could not be opened: nothing in the scene came to life.
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { Name = "App start", IsBackground = true };
        thread.Start();
    }

    /// <summary>Lets the first scene come to life, once the window has told the engine its size.</summary>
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
    /// Where the window could not be opened or failed once it had its size, the app that started meanwhile is quit as after
    /// any run, so that no write of it is cut off.
    /// </summary>
    public void Dispose()
    {
        if (!sized.IsSet)
        {
            cancelled = true;
            sized.Set();
        }
        thread.Join();
        if (!finished && launched && failure is null)
        {
            GameLoop.TakeOver();
            GameLoop.Quit();
        }
        sized.Dispose();
    }

    private void WaitForSize()
    {
        sized.Wait();
        if (cancelled)
            throw new OperationCanceledException();
    }
}
