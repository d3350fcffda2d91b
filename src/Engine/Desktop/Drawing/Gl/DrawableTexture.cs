using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>A picture of the screen that can be drawn into, with one sample a pixel or several.</summary>
internal sealed class DrawableTexture : IDisposable
{
    private readonly GpuDevice _gpu;
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _texture;
    private readonly uint _depth;
    private readonly int _width;
    private readonly int _height;
    private readonly int _samples;

    public DrawableTexture(GpuDevice gpu, int width, int height, int samples = 1, bool hasDepth = false)
    {
        (_gpu, _gl, _width, _height, _samples) = (gpu, gpu.Gl, width, height, samples);
        _texture = samples > 1 ? CreateMultisampledTexture() : gpu.CreateTexture(width, height, InternalFormat.Rgba8);
        _depth = hasDepth ? CreateDepthBuffer() : 0;
        _framebuffer = _gl.GenFramebuffer();
        DrawInto();
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Kind, _texture, level: 0);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, _depth);
    }

    private GLEnum Kind => _samples > 1 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;

    private ClearBufferMask Buffers =>
        ClearBufferMask.ColorBufferBit | (_depth == 0 ? ClearBufferMask.None : ClearBufferMask.DepthBufferBit);

    private long BytesPerBuffer => 4L * _width * _height * _samples;

    public void DrawInto()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_width, (uint)_height);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Clears one block, and draws into it alone.</summary>
    public void Redraw(TileRect block, Color background)
    {
        DrawInto();
        var (left, bottom, right, top) = block.InPixels(_width, _height);
        _gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
        _gl.Enable(EnableCap.ScissorTest);
        _gpu.Clear(background, Buffers);
    }

    /// <summary>Takes over some blocks of a texture that is made alike, and draws on from there.</summary>
    public void DrawOver(DrawableTexture source, params ReadOnlySpan<TileRect> blocks)
    {
        DrawInto();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source._framebuffer);
        foreach (var block in blocks)
        {
            var (left, bottom, right, top) = block.InPixels(_width, _height);
            _gl.BlitFramebuffer(
                left, bottom, right, top, left, bottom, right, top, Buffers, BlitFramebufferFilter.Nearest);
        }
    }

    public void CopyIntoWindow(ScreenFit fit)
    {
        _gpu.DrawIntoWindow(fit);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(
            0, 0, _width, _height, fit.Left, fit.Bottom, fit.Left + _width, fit.Bottom + _height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindSampler((uint)unit, 0);
        _gl.BindTexture(Kind, _texture);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
        _gl.DeleteRenderbuffer(_depth);
        _gpu.Memory -= BytesPerBuffer * (_depth == 0 ? 1 : 2);
    }

    private uint CreateMultisampledTexture()
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(Kind, texture);
        _gl.TexImage2DMultisample(
            Kind, (uint)_samples, GLEnum.Rgba8, (uint)_width, (uint)_height, fixedsamplelocations: true);
        _gpu.Memory += BytesPerBuffer;
        return texture;
    }

    private uint CreateDepthBuffer()
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, _samples > 1 ? (uint)_samples : 0, GLEnum.DepthComponent24, (uint)_width,
            (uint)_height);
        _gpu.Memory += BytesPerBuffer;
        return buffer;
    }
}
