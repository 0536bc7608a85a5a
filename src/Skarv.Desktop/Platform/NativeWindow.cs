using SDL;
using Silk.NET.OpenGL;
using Skarv.Desktop.Atlas;
using static SDL.SDL3;

namespace Skarv.Desktop.Platform;

/// <summary>The system's window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const int SmallestHeight = 320;

    /// <summary>Left free on a small display, for the title bar.</summary>
    private const int FrameAllowance = 48;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private int _swapInterval = -1;

    public NativeWindow(string title)
    {
        SDL_SetAppMetadata(title, typeof(NativeWindow).Assembly.GetName().Version?.ToString(3), "skarv");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
        var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"No display is available ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var height = PreferredHeight;
        SDL_Rect display;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) && display.h < height)
            height = Math.Max(SmallestHeight, display.h - FrameAllowance);
        _window = SDL_CreateWindow(title, WidthFor(height), height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new HostException($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, WidthFor(SmallestHeight), SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>Screen units for a point as events give it: from the top left, in the desktop's units.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return Viewport.ToScreen(new Vector2(x, height - y) * SDL_GetWindowPixelDensity(_window));
    }

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Shows the drawn frame, after waiting for so many refreshes of the display.</summary>
    public void Present(int verticalSyncCount)
    {
        if (verticalSyncCount != _swapInterval)
            SDL_GL_SetSwapInterval(_swapInterval = verticalSyncCount);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Text is asked for only while a field wants it, so that an input method leaves the steering keys alone.</summary>
    public void AcceptText(bool wanted)
    {
        if (wanted == SDL_TextInputActive(_window))
            return;
        _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public static void KeepDisplayAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void SetIcon(PixelBlock pixels)
    {
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.Address,
            pixels.Stride * sizeof(uint));
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);
}
