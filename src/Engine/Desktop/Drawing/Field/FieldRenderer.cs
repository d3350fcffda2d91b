using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// Draws the field as a camera sees it. Most of it stands still, so its pictures are kept, and a frame works only on
/// the tiles where something moves or has just been: it puts back what stands still there, draws meshes, ribbons and
/// particles into that, and lays the shadows on. Marks go over the finished picture.
/// </summary>
internal sealed class FieldRenderer : IDisposable
{
    private readonly GpuDevice _gpu;
    private readonly int _mostSamples;
    private readonly StillModels _stillModels = new();
    private readonly MeshStore _store;
    private readonly MeshQueue _still;
    private readonly MeshQueue _moving;
    private readonly MeshPass _meshes;
    private readonly ShadowPass _shadows;
    private readonly RibbonPass _ribbons;
    private readonly SpriteBatch _sprites;
    private readonly Stamps _stamps;
    private readonly ParticlePass _particles;
    private readonly FinishPass _finish;
    private readonly MarkPass _marks;

    /// <summary>The tiles that what moves is drawn in.</summary>
    private readonly TileSet _covered = new();

    /// <summary>The tiles in which the kept pictures no longer show the truth.</summary>
    private readonly TileSet _stale = new();

    private FieldPictures? _pictures;
    private (Matrix4x4 ViewProjection, Color Backdrop, QualityLevel Quality, Lighting Lighting) _drawnUnder;

    public FieldRenderer(GpuDevice gpu)
    {
        _gpu = gpu;
        _mostSamples = gpu.Gl.GetInteger(GLEnum.MaxColorTextureSamples);
        _store = new MeshStore(gpu);
        (_still, _moving) = (new MeshQueue(gpu, _store), new MeshQueue(gpu, _store));
        _meshes = new MeshPass(gpu);
        _shadows = new ShadowPass(gpu);
        _ribbons = new RibbonPass(gpu, _covered);
        _finish = new FinishPass(gpu);

        var atlas = new StampAtlas(gpu);
        _sprites = new SpriteBatch(gpu, atlas);
        _stamps = new Stamps(atlas);
        _particles = new ParticlePass(_moving, _sprites, _stamps, _covered);
        _marks = new MarkPass(_sprites, _stamps);
    }

    public void Draw(Camera camera, IReadOnlyList<Drawable> drawables, ScreenFit fit)
    {
        var view = new FieldView(camera, fit.Height);
        var pictures = PicturesFor(fit);
        _stale.Add(_covered);
        _covered.Clear();

        _stillModels.BeginFrame(view, isViewNew: NoteConditions(view, camera.Backdrop));
        Gather(drawables, view);
        _stillModels.EndFrame();

        foreach (var block in _stillModels.Changed.Blocks())
            RedrawStill(pictures.Still, block, view, camera.Backdrop);

        _stale.Add(_stillModels.Changed);
        pictures.Whole.DrawOver(pictures.Still, _stale.Blocks());
        DrawMoving(view);

        _stale.Add(_covered);
        _shadows.Draw(_moving, view, _stale);
        _finish.Draw(pictures, _shadows.Soft, _stale);
        _stale.Clear();

        pictures.Finished.CopyIntoWindow(fit);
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

    private FieldPictures PicturesFor(ScreenFit fit)
    {
        var samples = Math.Min(Quality.Current.Samples, _mostSamples);
        if (_pictures is not null && _pictures.Shape == (fit.Width, fit.Height, samples))
            return _pictures;

        _pictures?.Dispose();
        _drawnUnder = default;
        return _pictures = new FieldPictures(_gpu, fit.Width, fit.Height, samples);
    }

    /// <summary>Remembers what the whole field's look depends on, and says whether any of it has changed.</summary>
    private bool NoteConditions(in FieldView view, Color backdrop)
    {
        if (_drawnUnder == (view.ViewProjection, backdrop, Quality.Current, Lighting.Current))
            return false;

        _drawnUnder = (view.ViewProjection, backdrop, Quality.Current, Lighting.Current with { });
        return true;
    }

    private void Gather(IReadOnlyList<Drawable> drawables, in FieldView view)
    {
        _store.BeginFrame();
        _stamps.BeginFrame();
        _moving.Clear();
        _ribbons.Clear();
        _particles.Clear();
        _marks.Clear();

        for (var i = 0; i < drawables.Count; i++)
        {
            switch (drawables[i])
            {
                case Model model when !_stillModels.Watch(model, view):
                    _moving.Add(model.Mesh, model.Material, model.Node.WorldMatrix, model.Color, view);
                    _covered.Add(TileRect.Around(view, model.Mesh, model.Node.WorldMatrix));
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

        _moving.Upload();
    }

    private void RedrawStill(DrawableTexture picture, TileRect block, in FieldView view, Color backdrop)
    {
        _still.Clear();
        _stillModels.AddTo(_still, block, view);
        _still.Upload();

        picture.Redraw(block, backdrop);
        _meshes.Draw(_still, MeshLayer.Solid, view);
        _meshes.Draw(_still, MeshLayer.Ground, view);
        _shadows.RedrawStill(block, _still, view);
    }

    private void DrawMoving(in FieldView view)
    {
        _meshes.Draw(_moving, MeshLayer.Solid, view);
        _meshes.Draw(_moving, MeshLayer.Ground, view);
        _meshes.Draw(_moving, MeshLayer.Patches, view);
        _ribbons.Draw(view);
        _meshes.Draw(_moving, MeshLayer.Translucent, view);
        _particles.Draw(view);
    }
}
