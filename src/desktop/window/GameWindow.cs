using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Mosslight.Engine.Graphics.Texture;

namespace Mosslight.Desktop;

/// <summary>The native window with its OpenGL 3.3 context, current on the thread that opened it. It starts hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Mosslight";

    private static readonly Vector2 DefaultSize = new(540, 960);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="offscreen">Only the context is wanted, so no display is needed.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool offscreen = false)
    {
        NativeHeap.KeepFreedMemory();
        NativeHeap.ShareBetweenThreads();
        using var driverOutput = new HeldErrorOutput();
        StartVideo(offscreen);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var size = FittingSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
                    SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        var driverError = XErrors.Release();
        if (driverError is not null || _context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartException(driverError is null
                ? $"Mosslight needs OpenGL 3.3, which this display does not offer ({reason})."
                : $"Mosslight needs OpenGL 3.3, which the graphics driver of this display failed to start ({driverError}).");
        }

        driverOutput.Pass();
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(_window, 240, 240);
    }

    public GL Gl { get; }
    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels for each unit of the coordinates that mouse events use.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Show() => SDL_ShowWindow(_window);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2, some window managers deliver every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        // Wayland is tried only where it is offered, as its library complains aloud otherwise.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, offscreen ? "offscreen" : hasWayland ? "x11,wayland" : "x11");

        XErrors.Hold();

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"Mosslight found no display to open its window on ({SDL_GetError()}).");
    }

    private static Vector2 FittingSize()
    {
        // The rest is left for the title bar and the frame.
        const float usableShare = 0.92f;

        var display = SDL_GetPrimaryDisplay();
        var size = DefaultSize * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? size * MathF.Min(1, usableShare * MathF.Min(room.w / size.X, room.h / size.Y))
            : size;
    }
}
