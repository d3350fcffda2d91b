namespace Wayhold.Engine.Desktop;

/// <summary>
/// Flattens the casters onto the ground along the sun's rays, into a small picture of the screen that is then blurred.
/// The ground looks itself up in that picture, so softness costs one sample a pixel.
/// </summary>
internal sealed class ShadowPass(GpuDevice gpu)
{
    // Texels to a unit of the screen.
    private const float Density = 0.25f;

    private readonly ShaderProgram _flatten = new(gpu, "Shadow");
    private readonly ShaderProgram _blur = new(gpu, "Blur");
    private readonly TileFiller _filler = new(gpu);
    private DrawableTexture _still = null!;
    private DrawableTexture _softStill = null!;
    private DrawableTexture _all = null!;
    private DrawableTexture _softAll = null!;

    /// <summary>Makes the pictures cover the whole window, as finely over the margins as over the screen.</summary>
    public void FitTo(ScreenFit fit)
    {
        var screenUnits = fit.Shown.Size;
        var (width, height) = ((int)MathF.Round(screenUnits.X * Density), (int)MathF.Round(screenUnits.Y * Density));
        if (_still is not null && (_still.Width, _still.Height) == (width, height))
            return;

        foreach (var picture in new[] { _still, _softStill, _all, _softAll })
            picture?.Dispose();

        _still = new DrawableTexture(gpu, width, height);
        _softStill = new DrawableTexture(gpu, width, height);
        _all = new DrawableTexture(gpu, width, height);
        _softAll = new DrawableTexture(gpu, width, height);
    }

    public void RedrawStill(TileRect block, MeshQueue casters, in FieldView view)
    {
        _still.Redraw(block, Color.Black);
        Flatten(casters, view);
    }

    /// <summary>Adds the shadows of what moves to a copy of the still ones.</summary>
    public void DrawMoving(MeshQueue casters, in FieldView view)
    {
        _all.DrawOver(_still, TileRect.Screen);
        Flatten(casters, view);
    }

    /// <summary>The still shadows, blurred anew where they have changed.</summary>
    public DrawableTexture SoftenStill(TileSet changed) => Blur(_still, _softStill, changed);

    /// <summary>All the shadows, blurred anew where they have changed.</summary>
    public DrawableTexture SoftenAll(TileSet changed) => Blur(_all, _softAll, changed);

    private DrawableTexture Blur(DrawableTexture sharp, DrawableTexture soft, TileSet tiles)
    {
        soft.DrawInto();
        _blur.Use();
        sharp.Bind();
        _filler.Fill(tiles, soft.Width, soft.Height);
        return soft;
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
