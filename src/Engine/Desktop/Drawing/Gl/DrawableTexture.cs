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

    public DrawableTexture(GpuDevice gpu, int width, int height, int samples = 1, bool hasDepth = false)
    {
        (_gpu, _gl, Width, Height, Samples) = (gpu, gpu.Gl, width, height, samples);
        _texture = samples > 1 ? CreateMultisampledTexture() : gpu.CreateTexture(width, height, InternalFormat.Rgba);
        _depth = hasDepth ? CreateDepthBuffer() : 0;
        _framebuffer = _gl.GenFramebuffer();
        DrawInto();
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Kind, _texture, level: 0);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, _depth);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    private GLEnum Kind => Samples > 1 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;

    private ClearBufferMask Buffers =>
        ClearBufferMask.ColorBufferBit | (_depth == 0 ? ClearBufferMask.None : ClearBufferMask.DepthBufferBit);

    private long BytesPerBuffer => 4L * Width * Height * Samples;

    public void DrawInto()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Clears one block, and draws into it alone.</summary>
    public void Redraw(TileRect block, Color background)
    {
        DrawInto();
        var (left, bottom, right, top) = block.InPixels(Width, Height);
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
            var (left, bottom, right, top) = block.InPixels(Width, Height);
            _gl.BlitFramebuffer(
                left, bottom, right, top, left, bottom, right, top, Buffers, BlitFramebufferFilter.Nearest);
        }
    }

    /// <summary>
    /// For a picture that was drawn upside down. Its rows then run as the window's do in memory, and its channels too,
    /// so that a software driver has only bytes to copy.
    /// </summary>
    /// <remarks>It covers the whole window, margins included.</remarks>
    public void CopyIntoWindow()
    {
        _gpu.DrawIntoWholeWindow(Width, Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(
            0, Height, Width, 0, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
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
            Kind, (uint)Samples, GLEnum.Rgba8, (uint)Width, (uint)Height, fixedsamplelocations: true);
        _gpu.Memory += BytesPerBuffer;
        return texture;
    }

    private uint CreateDepthBuffer()
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, Samples > 1 ? (uint)Samples : 0, GLEnum.DepthComponent24, (uint)Width,
            (uint)Height);
        _gpu.Memory += BytesPerBuffer;
        return buffer;
    }
}
