namespace Wayhold.Engine.Desktop;

/// <summary>Lays the shadows on the ground and averages each pixel's samples.</summary>
internal sealed class FinishPass(GpuDevice gpu)
{
    private const int SamplesUnit = 1;

    private readonly Dictionary<int, ShaderProgram> _shaders = [];
    private readonly TileFiller _filler = new(gpu);

    public void Draw(FieldPictures pictures, DrawableTexture shadows, TileSet tiles)
    {
        var samples = pictures.Shape.Samples;
        if (!_shaders.TryGetValue(samples, out var shader))
            _shaders[samples] = shader = new ShaderProgram(gpu, "Finish", $"SAMPLES {samples}");

        pictures.Finished.DrawInto();
        shader.Use();
        shader.Set("shadowColor", Lighting.Current.ShadowColor);
        shader.Set("field", SamplesUnit);
        shadows.Bind();
        pictures.Whole.Bind(SamplesUnit);
        _filler.Fill(tiles);
    }
}
