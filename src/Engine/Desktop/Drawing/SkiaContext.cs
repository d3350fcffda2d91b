using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>Skia, set up to draw in the window's own OpenGL context.</summary>
internal sealed class SkiaContext : IDisposable
{
    private readonly GRGlInterface _functions;

    public SkiaContext()
    {
        // Some drivers answer for any name at all, which would make Skia take this for an EGL context.
        _functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindGlFunction(name));
        Gpu = GRContext.CreateGl(_functions ?? throw UnfitDriver()) ?? throw UnfitDriver();

        static CannotStartException UnfitDriver() => new("the graphics driver's OpenGL 3.3 is incomplete");
    }

    public GRContext Gpu { get; }

    public void Dispose()
    {
        Gpu.Dispose();
        _functions.Dispose();
    }
}
