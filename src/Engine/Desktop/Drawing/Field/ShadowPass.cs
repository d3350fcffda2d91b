namespace Wayhold.Engine.Desktop;

/// <summary>
/// Flattens the casters onto the ground along the sun's rays, into a small picture of the screen that is then blurred.
/// The ground looks itself up in that picture, so softness costs one sample a pixel.
/// </summary>
internal sealed class ShadowPass(GpuDevice gpu)
{
    private const int Width = Viewport.Width / 4;
    private const int Height = Viewport.Height / 4;

    private readonly ShaderProgram _flatten = new(gpu, "Shadow");
    private readonly ShaderProgram _blur = new(gpu, "Blur");
    private readonly DrawableTexture _still = new(gpu, Width, Height);
    private readonly DrawableTexture _sharp = new(gpu, Width, Height);
    private readonly TileFiller _filler = new(gpu);

    public DrawableTexture Soft { get; } = new(gpu, Width, Height);

    public void RedrawStill(TileRect block, MeshQueue casters, in FieldView view)
    {
        _still.Redraw(block, Color.Black);
        Flatten(casters, view);
    }

    /// <summary>Adds the moving shadows to the still ones, and blurs some tiles into <see cref="Soft"/>.</summary>
    public void Draw(MeshQueue casters, in FieldView view, TileSet tiles)
    {
        _sharp.DrawOver(_still, TileRect.Screen);
        Flatten(casters, view);

        Soft.DrawInto();
        _blur.Use();
        _sharp.Bind();
        _filler.Fill(tiles);
    }

    private void Flatten(MeshQueue casters, in FieldView view)
    {
        if (!Quality.Current.HasShadows)
            return;

        gpu.SetState(DrawState.CullsBackFaces | DrawState.KeepsBrightest);
        _flatten.Use(view);
        _flatten.Set("toSun", Lighting.Current.ToSun);
        foreach (var batch in casters.Batches)
        {
            if (batch.Shadow == ShadowRole.Casts)
                batch.Mesh.Outline.Draw(casters.Instances, batch.First, batch.Count);
        }
    }
}
