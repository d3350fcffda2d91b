using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>Draws the field as a camera sees it: shadows, solid models, ribbons, what is see-through, then marks.</summary>
internal sealed class FieldRenderer : IDisposable
{
    private readonly GpuDevice _gpu;
    private readonly MeshQueue _meshes;
    private readonly MeshPass _meshPass;
    private readonly ShadowPass _shadows;
    private readonly RibbonPass _ribbons;
    private readonly Stamps _stamps;
    private readonly ParticlePass _particles;
    private readonly MarkPass _marks;
    private readonly MultisampleTarget _multisampled;

    public FieldRenderer(GpuDevice gpu)
    {
        _gpu = gpu;
        _meshes = new MeshQueue(gpu);
        _shadows = new ShadowPass(gpu, _meshes);
        _meshPass = new MeshPass(gpu, _meshes, _shadows);
        _ribbons = new RibbonPass(gpu, _shadows);
        _multisampled = new MultisampleTarget(gpu);

        var atlas = new StampAtlas(gpu);
        var sprites = new SpriteBatch(gpu, atlas);
        _stamps = new Stamps(atlas);
        _particles = new ParticlePass(_meshes, sprites, _stamps);
        _marks = new MarkPass(sprites, _stamps);
    }

    public void Draw(Camera camera, ScreenFit fit)
    {
        var view = new FieldView(camera, fit.Height);
        var quality = Quality.Current;
        var isMultisampled = quality.Samples > 1;

        Gather(view);
        _shadows.Draw(view, quality.HasShadows);
        _shadows.Cover(isMultisampled ? new ScreenFit(fit.Width, fit.Height) : fit);

        if (isMultisampled)
            _multisampled.DrawInto(fit, quality.Samples);
        else
            _gpu.DrawIntoWindow(fit);

        _gpu.Clear(camera.Backdrop, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _meshPass.DrawSolid(view);
        _ribbons.Draw(view);
        _meshPass.DrawTranslucent(view);
        _particles.Draw(view);

        if (isMultisampled)
            _multisampled.AverageIntoWindow(fit);

        _marks.Draw(view);
    }

    public void Dispose() => _stamps.Dispose();

    private void Gather(in FieldView view)
    {
        _stamps.BeginFrame();
        _meshes.Clear();
        _ribbons.Clear();
        _particles.Clear();
        _marks.Clear();

        var drawables = Drawable.All;
        for (var i = 0; i < drawables.Count; i++)
        {
            switch (drawables[i])
            {
                case Model model:
                    _meshes.Add(model.Mesh, model.Material, model.Node.WorldMatrix, model.Color, view);
                    break;
                case Ribbon ribbon:
                    _ribbons.Add(ribbon);
                    break;
                case ParticleEmitter emitter:
                    _particles.Add(emitter, view);
                    break;
                case FieldMark mark:
                    _marks.Add(mark, view);
                    break;
            }
        }

        _meshes.Upload();
    }
}
