/*
 * Fills the given tiles of whatever target is bound with the finished picture, read from the field
 * and its shadows. The field's sample count is compiled into the shader, so each count met gets a
 * program of its own, built on first use and kept.
 */
namespace Wayhold.Engine.Desktop;

/// <summary>Lays the shadows on the ground and averages each pixel's samples.</summary>
internal sealed class FinishPass(GpuDevice gpu)
{
    private const int FieldUnit = 1;

    private readonly Dictionary<int, ShaderProgram> _shaders = [];
    private readonly TileFiller _filler = new(gpu);

    public void Draw(DrawableTexture field, DrawableTexture shadows, TileSet tiles, bool isUpsideDown = false)
    {
        // A field with 4 samples builds a "SAMPLES 4" program once; later draws with that count
        // find it here.
        if (!_shaders.TryGetValue(field.Samples, out var shader))
            _shaders[field.Samples] = shader = new ShaderProgram(gpu, "Finish", $"SAMPLES {field.Samples}");

        shader.Use();
        shader.Set("sizeAndUp", new Vector3(field.Width, field.Height, isUpsideDown ? -1 : 1));
        shader.Set("shadowColor", Lighting.Current.ShadowColor);
        shader.Set("field", FieldUnit);
        shadows.Bind();
        field.Bind(FieldUnit);
        _filler.Fill(tiles, field.Width, field.Height);
    }
}
