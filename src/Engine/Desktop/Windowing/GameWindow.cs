/*
 * Opens an SDL window with an OpenGL 3.3 core context and answers questions about its size,
 * display and device. The constructor's order matters: heap settings and hints come before SDL
 * starts, context attributes before the window is created, and GL functions and the swap interval
 * only once a context is current. Any failure on the way goes through Failure, which tears down
 * what exists and returns the exception to throw. Sizes are read from SDL on each request, so a
 * resize shows in the next Fit.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Wayhold.Engine.UI;
using static SDL.SDL3;

namespace Wayhold.Engine.Desktop;

/// <summary>The window and its OpenGL context. Closing it frees everything that was made in the context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int StencilBits = 8;

    private const float ShareOfDisplay = 0.9f;
    private const int IconSide = 128;
    private const int SmallestWidth = 270;
    private const int SmallestHeight = 480;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">A fixed size in pixels. Without one, the window fits the display and can be resized.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, (int Width, int Height)? size = null)
    {
        // Comes first so that the settings hold before the graphics driver begins to allocate.
        NativeHeap.KeepFreedMemory();
        StartVideo(title);
        RequestContext();

        var (width, height) = size ?? SizeForDisplay();
        // Stays hidden until the context is ready, so a failed start never flashes a window.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (size is null)
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        _window = SDL_CreateWindow(title, width, height, flags);
        // A missing window leaves the context null too, so the one test below covers both
        // failures.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure("it needs a graphics driver with OpenGL 3.3");

        Gl = GL.GetApi(FindGlFunction);
        // The interval belongs to the current context, so this can't move above its creation. An
        // object initialiser runs after the constructor and can still override it.
        WaitsForDisplay = true;
        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        SDL_ShowWindow(_window);
        // SDL sends no text events until this is called, and EventPump relies on them.
        SDL_StartTextInput(_window);
    }

    public GL Gl { get; }

    /// <summary>Whether showing a frame waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        init => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public ScreenFit Fit
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // A side of zero would make the scale zero, and ScreenFit divides by it.
            return new ScreenFit(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each of the points in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void ShowFrame() => SDL_GL_SwapWindow(_window);

    /// <summary>Asks for a new size, as a player's drag would, and waits until the system has given it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    public void SetIcon(Sprite icon, SpriteReader sprites)
    {
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var picture = sprites.Rasterise(icon, new Vector2(IconSide)).Image;
        picture.ReadPixels(pixels.Info, pixels.GetPixels());

        // The surface borrows the bitmap's memory, so it is destroyed before the bitmap is
        // disposed at the end of the method. On a little-endian machine SDL's ABGR8888 has the
        // same byte order as Skia's Rgba8888.
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public DeviceFacts DescribeDevice()
    {
        // The mode can be null, or its rate zero when unknown; the refresh rate then counts as 60.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        return new DeviceFacts
        {
            Model = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
            GraphicsName = Gl.GetStringS(StringName.Renderer),
            GraphicsApi = "OpenGL",
            MemoryMegabytes = SDL_GetSystemRAM(),
            Language = PreferredLanguage() ?? "en",
            RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60,
            OpenLink = OpenLink,
        };
    }

    public void Dispose()
    {
        // Goes in reverse order of creation. The null checks matter because Failure calls this on
        // a half-built window.
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void StartVideo(string title)
    {
        // SDL reads some of these hints only while it starts, so they are set before SDL_Init.
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Keeps SDL from turning interrupt and terminate signals into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Otherwise each touch would also arrive as mouse events, and EventPump would press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to choose, the library falls back on a display that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland() ? "wayland,x11" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("there is no display to open a window on");

        static bool HasWayland() => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    private static void RequestContext()
    {
        // These apply to windows and contexts created afterwards, so the call must precede
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return (Viewport.Width / 2, Viewport.Height / 2);

        // Whole steps of 9 x 16 leave no margin.
        var steps = (int)(ShareOfDisplay * MathF.Min(room.w / 9f, room.h / 16f));
        return (9 * steps, 16 * steps);
    }

    private static string? PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return null;

        // The first locale is the most preferred. "en" with "US" gives "en-US"; without a country
        // the language stands alone.
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return country is null ? language : $"{language}-{country}";
    }

    private static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} cannot be opened: {SDL_GetError()}");
    }

    private CannotStartException Failure(string problem)
    {
        // The error text is read before Dispose, since shutting SDL down can change it. The
        // constructor is about to throw, so no caller will hold an object to dispose.
        var failure = new CannotStartException($"{problem} ({SDL_GetError()?.ReplaceLineEndings(" ")})");
        Dispose();
        return failure;
    }
}
