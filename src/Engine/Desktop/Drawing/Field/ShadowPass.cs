using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// Flattens the casters onto the ground along the sun's rays, into a small picture of the screen that is then blurred.
/// Whatever receives shadows looks itself up in that picture, so softness costs one sample a pixel.
/// </summary>
internal sealed class ShadowPass(GpuDevice gpu, MeshQueue queue)
{
    private const int Width = Viewport.Width / 4;
    private const int Height = Viewport.Height / 4;

    private readonly ShaderProgram _flatten = new(gpu, "Shadow");
    private readonly ShaderProgram _blur = new(gpu, "Blur");
    private readonly DrawableTexture _sharp = new(gpu, Width, Height);
    private readonly DrawableTexture _soft = new(gpu, Width, Height);
    private readonly uint _noVertices = gpu.Gl.GenVertexArray();
    private Vector4 _area;

    public void Draw(in FieldView view, bool hasShadows)
    {
        (hasShadows ? _sharp : _soft).DrawInto();
        gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit);
        if (!hasShadows)
            return;

        gpu.SetState(DrawState.CullsBackFaces | DrawState.KeepsBrightest);
        _flatten.Use(view);
        _flatten.Set("toSun", Lighting.Current.ToSun);
        foreach (var batch in queue.Batches)
        {
            if (batch.Shadow == ShadowRole.Casts)
                batch.Mesh.Outline.Draw(queue.Instances, batch.First, batch.Count);
        }

        _soft.DrawInto();
        gpu.SetState(DrawState.Overwrites);
        _blur.Use();
        _sharp.Bind();
        gpu.Gl.BindVertexArray(_noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(triangles: 1, vertices: 3);
    }

    /// <summary>Says where the screen lies in the target that receivers are drawn into.</summary>
    public void Cover(ScreenFit fit) => _area = new Vector4(fit.Left, fit.Bottom, 1f / fit.Width, 1f / fit.Height);

    public void Bind(ShaderProgram receiver)
    {
        _soft.Bind();
        receiver.Set("shadowArea", _area);
        receiver.Set("shadowColor", Lighting.Current.ShadowColor);
    }
}
