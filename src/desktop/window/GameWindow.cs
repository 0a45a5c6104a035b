using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kerf.Desktop;

/// <summary>The window, and the renderer that draws into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float Portrait = 9 / 16f;
    private const float ShareOfDesktop = 0.9f;
    private const int SmallestHeight = 400;
    private const int TallestAtStart = 1280;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool shown;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        StartVideo();
        var height = StartingHeight();
        GlContext.AskForVersion();
        window = SDL_CreateWindow("Kerf", (int)(height * Portrait), height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"Kerf needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Portrait), SmallestHeight);
        SetIcon();

        // Where the driver can, a late frame is shown at once rather than a whole refresh later.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);

        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlRenderer Renderer { get; }

    /// <summary>Of the display that the window is on; 0 if it does not say.</summary>
    public float RefreshRate { get; private set; }

    /// <summary>Tells the run the window's size in pixels.</summary>
    public void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        RefreshRate = mode is null ? 0 : mode->refresh_rate;
    }

    /// <summary>From the window's own units, counted from its top, to screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, Screen.Height - y * density);
    }

    /// <summary>Draws and shows a frame. The window first appears when there is something to put in it.</summary>
    public void Draw()
    {
        Renderer.Draw();
        shown = shown || SDL_ShowWindow(window);
        SDL_GL_SwapWindow(window);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Only while the player types, since an input method would otherwise take the space bar.</summary>
    public void AcceptText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Kerf", null, "kerf");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With it, a very quick click arrives twice under window managers that watch clicks to move the focus.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Kerf needs a display to open its window on ({SDL_GetError()}).");
    }

    private static int StartingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
            return 2 * SmallestHeight;

        var fitting = ShareOfDesktop * Math.Min(desktop.h, desktop.w / Portrait);
        return (int)Math.Min(fitting, TallestAtStart * Math.Max(1, SDL_GetDisplayContentScale(display)));
    }

    private void SetIcon()
    {
        using var icon = WindowIcon.Paint();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
