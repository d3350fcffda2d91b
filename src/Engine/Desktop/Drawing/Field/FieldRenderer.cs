using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>Draws the field as a camera sees it: shadows, meshes and ribbons, particles, then marks.</summary>
internal sealed class FieldRenderer : IDisposable
{
    private readonly GpuDevice _gpu;
    private readonly MeshQueue _meshes;
    private readonly MeshPass _meshPass;
    private readonly ShadowPass _shadows;
    private readonly RibbonPass _ribbons;
    private readonly SpriteBatch _sprites;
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
        _sprites = new SpriteBatch(gpu, atlas);
        _stamps = new Stamps(atlas);
        _particles = new ParticlePass(_meshes, _sprites, _stamps);
        _marks = new MarkPass(_sprites, _stamps);
    }

    public void Draw(Camera camera, IReadOnlyList<Drawable> drawables, ScreenFit fit)
    {
        var view = new FieldView(camera, fit.Height);
        var quality = Quality.Current;
        var isMultisampled = quality.Samples > 1;

        Gather(drawables, view);
        _shadows.Draw(view, quality.HasShadows);
        _shadows.Cover(isMultisampled ? new ScreenFit(fit.Width, fit.Height) : fit);

        if (isMultisampled)
            _multisampled.DrawInto(fit, quality.Samples);
        else
            _gpu.DrawIntoWindow(fit);

        _gpu.Clear(camera.Backdrop, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _meshPass.Draw(MeshLayer.Solid, view);
        _meshPass.Draw(MeshLayer.Ground, view);
        _meshPass.Draw(MeshLayer.Patches, view);
        _ribbons.Draw(view);
        _meshPass.Draw(MeshLayer.Translucent, view);
        _particles.Draw(view);

        if (isMultisampled)
            _multisampled.AverageIntoWindow(fit);

        _marks.Draw(view);
    }

    /// <summary>Draws a <see cref="Rehearsal"/> into the window, for the next frame to cover.</summary>
    public void Rehearse(ScreenFit fit)
    {
        // Only a running emitter has particles, so a sprite waits in the batch to be drawn in their place.
        _sprites.Add(_stamps.Shape(ParticleSprite.Glow, 16), Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);

        var rehearsal = new Rehearsal();
        Draw(rehearsal.Camera, rehearsal.Drawables, fit);
    }

    public void Dispose() => _stamps.Dispose();

    private void Gather(IReadOnlyList<Drawable> drawables, in FieldView view)
    {
        _stamps.BeginFrame();
        _meshes.Clear();
        _ribbons.Clear();
        _particles.Clear();
        _marks.Clear();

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
