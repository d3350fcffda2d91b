using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class DrawableTexture
{
    private readonly GpuDevice _gpu;
    private readonly uint _framebuffer;
    private readonly uint _texture;
    private readonly uint _width;
    private readonly uint _height;

    public DrawableTexture(GpuDevice gpu, int width, int height)
    {
        (_gpu, _width, _height) = (gpu, (uint)width, (uint)height);
        _texture = gpu.CreateTexture(width, height, InternalFormat.Rgba8);
        _framebuffer = gpu.Gl.GenFramebuffer();
        DrawInto();
        gpu.Gl.FramebufferTexture2D(
            GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _texture, level: 0);
    }

    public void DrawInto()
    {
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gpu.Gl.Viewport(0, 0, _width, _height);
    }

    public void Bind() => _gpu.BindTexture(_texture);
}
