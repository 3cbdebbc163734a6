using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pawvale.Desktop;

/// <summary>The game's window with its OpenGL 3.3 context. Use it on the thread that made it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int SmallestWidth = 480;
    public const int SmallestHeight = 320;

    private const int IconSize = 128;
    private const float StandardDpi = 96;
    private const float LargestShareOfDisplay = 0.9f;

    private readonly SDL_GLContextState* context;

    /// <param name="sized">Called once the window has its size, before it has its OpenGL context.</param>
    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public Window(string title, int width, int height, bool hidden = false, Action<Window>? sized = null)
    {
        NativeHeap.KeepFreedBlocks();
        if (!StartVideo())
            throw Failure($"{title} found no display: start it from a desktop, or under a virtual display such as xvfb-run.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        float scale = StartingScale(width, height);
        Handle = SDL_CreateWindow(title, (int)(width * scale), (int)(height * scale), flags);
        if (Handle is not null)
            sized?.Invoke(this);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure($"{title} needs OpenGL 3.3, which this display does not offer: install or update its graphics driver.");

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        WaitsForDisplay = true;
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>Pixels for each unit of the window's own coordinates, in which SDL reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether <see cref="Show"/> waits for the display's refresh, where the driver can.</summary>
    public bool WaitsForDisplay
    {
        get;
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    /// <summary>Of the display that shows the window; null where it doesn't say.</summary>
    public float? RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    public void SetIcon(Sprite icon)
    {
        fixed (byte* pixels = icon.ToPixels(IconSize, IconSize))
        {
            SDL_Surface* surface =
                SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Tells the engine the window's size in pixels and its safe area.</summary>
    public void UpdateScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);

        SDL_Rect safe;
        float density = PixelDensity;
        Rect? safeArea = SDL_GetWindowSafeArea(Handle, &safe) && safe.w > 0 && safe.h > 0
            ? new Rect(safe.x * density, height - (safe.y + safe.h) * density, safe.w * density, safe.h * density)
            : null;
        Screen.Resize(width, height, safeArea, StandardDpi * SDL_GetWindowDisplayScale(Handle));
    }

    /// <summary>Puts what was drawn on the display.</summary>
    public void Show() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Looking for Wayland where there can be none prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Through XInput2 a very quick click comes twice under a window manager that passes clicks on. Only touch needs it.
        if (OperatingSystem.IsLinux() && !LinuxHasTouchScreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without a display SDL falls back on drivers that show nothing.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }

    // SDL could tell only once it has started, and by then it has settled on XInput2 for good.
    private static bool LinuxHasTouchScreen()
    {
        const int TouchedDirectly = 2;
        try
        {
            return Directory.EnumerateDirectories("/sys/class/input", "input*").Any(device =>
                (Convert.ToInt64(File.ReadAllText(Path.Combine(device, "properties")).Trim(), 16) & TouchedDirectly) != 0);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            return false;
        }
    }

    /// <summary>
    /// Where windows are measured in pixels, as on X11 and Windows, a dense display needs a larger one, if it fits.
    /// </summary>
    private static float StartingScale(int width, int height)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1;

        float fitting = LargestShareOfDisplay * MathF.Min((float)room.w / width, (float)room.h / height);
        return MathF.Max(1, MathF.Min(SDL_GetDisplayContentScale(display), fitting));
    }

    private static StartupException Failure(string advice)
    {
        SDL_Quit();
        return new StartupException(advice);
    }
}
