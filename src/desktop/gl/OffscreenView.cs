using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kerf.Desktop;

/// <summary>Draws the current run with no display, for pictures and measurements. Any thread may use it.</summary>
public sealed unsafe class OffscreenView : IDisposable
{
    // SDL's video is for one thread at a time, and several runs may each have a view.
    private static readonly Lock Gate = new();

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly GlRenderer renderer;
    private readonly RenderTarget target;
    private bool disposed;

    /// <exception cref="NotSupportedException">This machine cannot draw off screen.</exception>
    public OffscreenView()
    {
        lock (Gate)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            Require(SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0 || SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
            GlContext.AskForVersion();
            window = SDL_CreateWindow("Kerf", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            Require(window is not null);
            context = SDL_GL_CreateContext(window);
            Require(context is not null);

            gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            (renderer, target) = (new(gl), new(gl));
            SDL_GL_MakeCurrent(window, null);
        }
    }

    public Device Device => renderer.Device;

    /// <inheritdoc cref="GlRenderer.ResourceCount"/>
    public int ResourceCount => renderer.ResourceCount;

    /// <summary>Draws a frame and waits until it is done.</summary>
    public void Draw()
    {
        using var held = new HeldContext(this);
        target.Resize(Screen.Width, Screen.Height);
        target.Bind();
        renderer.Draw();
        gl.Finish();
    }

    /// <summary>Draws a frame and returns its pixels.</summary>
    public SKBitmap Capture()
    {
        Draw();
        using var held = new HeldContext(this);
        var picture = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < target.Height; row++)
        {
            var pixels = (void*)picture.GetAddress(0, target.Height - 1 - row);
            gl.ReadPixels(0, row, (uint)target.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        return picture;
    }

    /// <summary>Draws a frame and writes it to a file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        using var picture = Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        lock (Gate)
        {
            if (disposed)
                return;

            using (new HeldContext(this))
            {
                renderer.Dispose();
                target.Dispose();
            }

            disposed = true;
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
        }
    }

    private static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new NotSupportedException($"Drawing off screen needs EGL and OpenGL 3.3: {SDL_GetError()}");
    }

    /// <summary>Lends the view's context to this thread.</summary>
    private readonly ref struct HeldContext
    {
        private readonly OffscreenView view;

        public HeldContext(OffscreenView view)
        {
            ObjectDisposedException.ThrowIf(view.disposed, view);
            this.view = view;
            Gate.Enter();
            SDL_GL_MakeCurrent(view.window, view.context);
        }

        public void Dispose()
        {
            SDL_GL_MakeCurrent(view.window, null);
            Gate.Exit();
        }
    }
}
