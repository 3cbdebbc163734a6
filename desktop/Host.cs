using System.Runtime.InteropServices;
using Pawvale.Content;
using Pawvale.Desktop.Audio;
using Pawvale.Desktop.Graphics;
using Pawvale.Desktop.Input;
using Pawvale.Desktop.Startup;
using Pawvale.Engine.UI;
using SDL;
using static SDL.SDL3;

namespace Pawvale.Desktop;

/// <summary>Runs an app in a window until the window is closed or the process is told to end.</summary>
public sealed unsafe class Host
{
    /// <summary>Logged once, so that a log tells how long its launch took.</summary>
    public const string FirstFrameNotice = "Host: the first frame is shown";

    private const float MinimisedFrameRate = 10;
    private const float UsualRefreshRate = 60;

    private static volatile bool quitting;

    private readonly Window window;
    private readonly FrameRenderer renderer;
    private readonly PointerInput pointers;
    private readonly KeyboardInput keyboard;
    private IDisposable? minimised;

    private Host(Window window) =>
        (this.window, renderer, pointers, keyboard) = (window, new(window.Gl), new(window), new(window));

    private float FrameRate =>
        minimised is not null ? MinimisedFrameRate
        : Time.TargetFrameRate > 0 ? Time.TargetFrameRate
        : window.RefreshRate ?? UsualRefreshRate;

    /// <param name="define">
    /// Puts the app together. That and opening the sound card take about as long as opening the window, so all go on at once;
    /// the first scene is built while the window opens, and comes to life once the window has its size, while the window gets
    /// its OpenGL context and the renderer its shaders and its first draw's one-time work.
    /// </param>
    public static void Run(string title, Func<AppDefinition> define, AppSettings settings)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        Task<AppDefinition> app = Background.Run(define);
        Task<OpenAlOutput?> opening = Background.Run(OpenAlOutput.TryOpen);
        FlatPainter.ReadAhead();
        (int width, int height) = SettingsReader.ParseWindowSize(settings.WindowSize);
        using var starting = new AppStart(app, opening, new DesktopDevice(settings));
        using var window = new Window(title, width, height, sized: starting.Begin);
        using OpenAlOutput? sound = opening.GetAwaiter().GetResult();
        var host = new Host(window);
        host.renderer.Prepare();
        starting.Finish();
        try
        {
            host.RunFrames();
        }
        finally
        {
            GameLoop.Quit();
        }
    }

    private void RunFrames()
    {
        var pacer = new FramePacer();
        for (float seconds = 1 / UsualRefreshRate; !quitting; seconds = pacer.EndFrame(FrameRate))
        {
            SDL_Event notice;
            while (SDL_PollEvent(&notice))
                Handle(notice);
            keyboard.Update();
            window.UpdateScreen();

            GameLoop.Frame(seconds);
            if (minimised is null)
            {
                renderer.Draw();
                window.Show();
            }
            if (Time.FrameCount == 1)
                FinishStarting();
        }
    }

    /// <summary>What the first frame need not wait for.</summary>
    private void FinishStarting()
    {
        Log.Info(FirstFrameNotice);
        window.SetIcon(Content.Intro.Logo.Emblem);
        Scenes.PrepareAhead();
    }

    private void Handle(in SDL_Event notice)
    {
        switch (notice.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                quitting = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised ??= Application.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised?.Dispose();
                minimised = null;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.IsFocused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                pointers.CancelAll();
                Application.IsFocused = false;
                break;
            default:
                pointers.Handle(notice);
                keyboard.Handle(notice);
                break;
        }
    }

    private static void OnSignal(PosixSignalContext signal) => signal.Cancel = quitting = true;
}
