/*
 * Keeps an offscreen framebuffer with multisampled colour and depth for the field. DrawInto binds
 * it, and reallocates its storage when the size or sample count changes; after drawing,
 * AverageIntoWindow resolves the colour into the window's fitted area. Both calls need a fit of
 * the same size.
 */
using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>Colour and depth with several samples a pixel, averaged into the window once the field is drawn.</summary>
internal sealed class MultisampleTarget(GpuDevice gpu)
{
    private readonly GL _gl = gpu.Gl;
    private readonly int _mostSamples = gpu.Gl.GetInteger(GLEnum.MaxSamples);
    private readonly uint _framebuffer = gpu.Gl.GenFramebuffer();
    private readonly uint _color = gpu.Gl.GenRenderbuffer();
    private readonly uint _depth = gpu.Gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) _shape;

    private long Bytes => 8L * _shape.Width * _shape.Height * _shape.Samples;

    public void DrawInto(ScreenFit fit, int samples)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)fit.Width, (uint)fit.Height);

        // More samples than the driver offers would be a GL error, hence the limit. The shape
        // starts as zeros, so the first call allocates.
        var shape = (fit.Width, fit.Height, Math.Min(samples, _mostSamples));
        if (shape == _shape)
            return;

        // Bytes is worked out from _shape, so the old amount must go before the shape is replaced.
        gpu.Memory -= Bytes;
        _shape = shape;
        gpu.Memory += Bytes;

        // Averaging wants the window's own format, which has no alpha.
        Allocate(_color, InternalFormat.Rgb8, FramebufferAttachment.ColorAttachment0);
        Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void AverageIntoWindow(ScreenFit fit)
    {
        gpu.DrawIntoWindow(fit);
        // Binding a framebuffer for drawing and reading at once replaces the read binding, so this
        // one follows the window's.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        // Resolving several samples requires source and target rectangles of equal size, so the
        // picture is moved but never scaled.
        _gl.BlitFramebuffer(
            0, 0, fit.Width, fit.Height, fit.Left, fit.Bottom, fit.Left + fit.Width, fit.Bottom + fit.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Relies on DrawInto having bound the framebuffer and set _shape.
    /// </summary>
    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)_shape.Samples, format, (uint)_shape.Width, (uint)_shape.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
