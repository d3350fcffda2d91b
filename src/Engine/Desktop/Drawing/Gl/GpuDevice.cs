using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>The few OpenGL states that drawing switches between, and the tally of what it costs.</summary>
internal sealed unsafe class GpuDevice(GL gl)
{
    private long _drawCalls;
    private long _passes;
    private long _triangles;
    private long _vertices;

    public GL Gl { get; } = gl;

    /// <summary>The bytes held in meshes, textures and render targets, as their owners report them.</summary>
    public long Memory { get; set; }

    /// <summary>Undoes whatever the canvases left behind in the shared context.</summary>
    public void BeginFrame()
    {
        _drawCalls = _passes = _triangles = _vertices = 0;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindSampler(0, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Draws into the window, margins and all.</summary>
    public void DrawIntoWholeWindow(int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        Gl.Disable(EnableCap.ScissorTest);
    }

    public void Clear(Color color, ClearBufferMask buffers)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(buffers);
    }

    public void SetState(DrawState state)
    {
        Switch(EnableCap.DepthTest, state.HasFlag(DrawState.TestsDepth));
        Switch(EnableCap.CullFace, state.HasFlag(DrawState.CullsBackFaces));
        Switch(EnableCap.Blend, state.HasFlag(DrawState.Blends) || state.HasFlag(DrawState.KeepsBrightest));
        Gl.DepthMask(state.HasFlag(DrawState.WritesDepth));
        Gl.BlendEquation(state.HasFlag(DrawState.KeepsBrightest) ? GLEnum.Max : GLEnum.FuncAdd);
        var ownAlpha = state.HasFlag(DrawState.TakesShadows) ? GLEnum.Zero : GLEnum.One;
        Gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, ownAlpha, GLEnum.OneMinusSrcAlpha);
    }

    /// <summary>Makes and binds a smoothly sampled texture whose content is not yet set.</summary>
    /// <param name="format">One without a size lets the driver order the channels as windows do, blue first.</param>
    public uint CreateTexture(int width, int height, InternalFormat format)
    {
        var texture = Gl.GenTexture();
        BindTexture(texture);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte,
            null);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Memory += 4L * width * height;
        return texture;
    }

    /// <summary>Has the driver start on what it was given, while this thread goes on to other work.</summary>
    public void SendOff() => Gl.Flush();

    public void BindTexture(uint texture) => Gl.BindTexture(TextureTarget.Texture2D, texture);

    public void UseProgram(uint program)
    {
        Gl.UseProgram(program);
        _passes++;
    }

    public void CountDraw(long triangles, long vertices)
    {
        _drawCalls++;
        _triangles += triangles;
        _vertices += vertices;
    }

    public void ReportCounters(long otherMemory)
    {
        Counters.Report(Counter.DrawCalls, _drawCalls);
        Counters.Report(Counter.Batches, _drawCalls);
        Counters.Report(Counter.Passes, _passes);
        Counters.Report(Counter.Triangles, _triangles);
        Counters.Report(Counter.Vertices, _vertices);
        Counters.Report(Counter.VideoUsedMemory, Memory + otherMemory);
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
