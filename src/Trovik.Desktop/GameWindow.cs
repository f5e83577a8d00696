using SDL;
using static SDL.SDL3;

namespace Trovik.Desktop;

/// <summary>The native window. It draws through OpenGL where that works, and else copies pixels from memory.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // The rest of the desktop's height is left to the title bar.
    private const float ShareOfDesktop = 0.92f;

    // Any smaller, and the small print cannot be read.
    private const float SmallestScale = 0.55f;

    private readonly SDL_GLContextState* _gl;
    private readonly Surface _surface;
    private (nint Window, Task Drawing, CancellationTokenSource Stop)? _rehearsal;

    private GameWindow(SDL_Window* handle, SDL_GLContextState* gl, Surface surface)
    {
        Handle = handle;
        _gl = gl;
        _surface = surface;
        SDL_SetWindowMinimumSize(handle, (int)(Screen.Width * SmallestScale), (int)(Screen.Height * SmallestScale));
        SDL_ShowWindow(handle);
    }

    public bool UsesOpenGl => _gl != null;

    /// <summary>In the desktop's own units, as the pointer is; on a dense display each is several pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal AspectFitter Fit => new((int)Size.X, (int)Size.Y);

    internal SDL_Window* Handle { get; }

    /// <summary>Opens the window as large as the game's screen, or as the desktop allows.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static GameWindow Open(string title)
    {
        StartVideo();
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = MathF.Min(scale, MathF.Min(desktop.h * ShareOfDesktop / Screen.Height, (float)desktop.w / Screen.Width));

        // Whole ninths and sixteenths, so that the window opens without a letterbox.
        var step = (int)(Screen.Height / 16 * scale);
        return WithOpenGl(title, 9 * step, 16 * step) ?? WithoutOpenGl(title, 9 * step, 16 * step);
    }

    public void SetIcon(Surface icon)
    {
        var pixels = Wrap(icon);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>
    /// Has the graphics driver build its programs on a worker, in a hidden window of its own, while this one goes on
    /// drawing. The driver keeps what it builds on the disk, where this window's context finds it.
    /// </summary>
    public void Rehearse()
    {
        if (!UsesOpenGl || _rehearsal != null)
            return;
        const SDL_WindowFlags unseen = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL;
        var hidden = SDL_CreateWindow("", Surface.RehearsalSide, Surface.RehearsalSide, unseen);
        if (hidden == null)
            return;
        var (window, stop) = ((nint)hidden, new CancellationTokenSource());
        _rehearsal = (window, Task.Factory.StartNew(() => Rehearse(window, stop.Token), TaskCreationOptions.LongRunning), stop);
    }

    /// <summary>Draws the run's current frame and shows it.</summary>
    public void Draw(Run run)
    {
        if (_rehearsal is { Drawing.IsCompleted: true })
            EndRehearsal();
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        _surface.Resize(width, height);
        run.Draw(_surface);
        if (UsesOpenGl)
        {
            SDL_GL_SwapWindow(Handle);
            return;
        }

        var pixels = Wrap(_surface);
        SDL_SetSurfaceBlendMode(pixels, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Handle), null);
        SDL_DestroySurface(pixels);
        SDL_UpdateWindowSurface(Handle);
    }

    /// <summary>Call after the run has ended: its pictures live in this window's OpenGL context.</summary>
    public void Dispose()
    {
        if (_rehearsal is var (_, drawing, stop))
        {
            stop.Cancel();
            Task.WaitAny(drawing);
        }

        EndRehearsal();
        _surface.Dispose();
        if (UsesOpenGl)
            SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // The context is made here, so that the threads that the driver starts for it share this one's low priority.
    private static void Rehearse(nint window, CancellationToken stop)
    {
        Niceness.Lower();
        var gl = SDL_GL_CreateContext((SDL_Window*)window);
        if (gl == null)
            return;
        try
        {
            using var surface = Surface.OpenGl(name => SDL_GL_GetProcAddress(name), Surface.RehearsalSide, Surface.RehearsalSide);
            surface?.Rehearse(stop);
        }
        finally
        {
            SDL_GL_MakeCurrent((SDL_Window*)window, null);
            SDL_GL_DestroyContext(gl);
        }
    }

    private void EndRehearsal()
    {
        if (_rehearsal is not var (window, drawing, stop))
            return;
        stop.Dispose();
        if (drawing.Exception is { } fault)
            Log.Fault(fault);
        SDL_DestroyWindow((SDL_Window*)window);
        _rehearsal = null;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Under a window manager that takes the button for its click to focus, XInput 2 hands over every click twice:
        // a button would fire again, or whatever lies beneath a popup that the first click closed.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL settles for a window that nobody can see when there is no display.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"there is no display to open a window on ({SDL_GetError()}).");
    }

    private static GameWindow? WithOpenGl(string title, int width, int height)
    {
        // With neither buffer, a software rasteriser can drop whatever an opaque shape covers before it has drawn it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var handle = SDL_CreateWindow(title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle == null)
            return null;
        var gl = SDL_GL_CreateContext(handle);
        if (gl != null && Surface.OpenGl(name => SDL_GL_GetProcAddress(name), width, height) is { } surface)
        {
            SDL_GL_SetSwapInterval(1);
            return new GameWindow(handle, gl, surface);
        }

        if (gl != null)
            SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow WithoutOpenGl(string title, int width, int height)
    {
        // X11 takes plain pixels; SDL would first reopen the window for each graphics driver that it could try.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = SDL_CreateWindow(title, width, height, Style);
        return handle != null
            ? new GameWindow(handle, null, Surface.Raster(width, height))
            : throw new LaunchException($"the window cannot be opened ({SDL_GetError()}).");
    }

    private static SDL_Surface* Wrap(Surface raster) => SDL_CreateSurfaceFrom(
        raster.Width, raster.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, raster.Pixels, raster.Width * 4);
}
