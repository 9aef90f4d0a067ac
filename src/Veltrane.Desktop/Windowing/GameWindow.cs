using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Veltrane.Desktop.Windowing;

/// <summary>A native window with a current OpenGL 3.3 core context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Veltrane";
    private const float LargestShareOfScreen = 0.85f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({reason}).");
        }

        Gl = GL.GetApi(GetProcAddress);
        SDL_GL_SetSwapInterval(0);
    }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a high-DPI screen is more than the window's size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(_window);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    public bool IsCursorCaptured
    {
        get => SDL_GetWindowRelativeMouseMode(_window);
        set
        {
            if (IsCursorCaptured != value)
                SDL_SetWindowRelativeMouseMode(_window, value);
        }
    }

    /// <summary>How many screen refreshes <see cref="Present"/> waits for.</summary>
    public int VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(field = value);
        }
    }

    /// <summary>Opens the player's window: resizable, 16:9 and as large as fits comfortably on the screen.</summary>
    public static GameWindow Open()
    {
        StartVideo();
        SDL_AddEventWatch(&ReleaseLostPointer, 0);
        SDL_Rect screen;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? MathF.Floor(MathF.Min(screen.w / 16f, screen.h / 9f) * LargestShareOfScreen / 10f) * 10f
            : 80f;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new((int)scale * 16, (int)scale * 9, flags);
    }

    /// <summary>Opens a window that is never shown. Its own pixels may be undefined: draw to a frame buffer.</summary>
    public static GameWindow OpenHidden(int width, int height)
    {
        StartVideo();
        return new(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Finds an OpenGL function. EGL's are refused: GLX answers any name, with a stub that crashes.</summary>
    public static nint GetProcAddress(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Under X11, minimising a window that has captured the pointer can grab and free it without end, all inside one poll
    // for events. Only a watcher is called from in there, so it drops the capture; the next frame takes it up if still wanted.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool ReleaseLostPointer(nint _, SDL_Event* next)
    {
        if (next->Type == SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE)
            SDL_SetWindowRelativeMouseMode(SDL_GetWindowFromEvent(next), false);

        return true;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);

        // Left to itself SDL falls back to a driver that draws nowhere, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;
}
