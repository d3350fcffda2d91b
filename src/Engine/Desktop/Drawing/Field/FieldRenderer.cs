using Silk.NET.OpenGL;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// Draws the field as a camera sees it. Most of it stands still, and is kept as a finished picture. Only the tiles
/// where something moves are drawn in each frame: meshes, ribbons and particles go into a copy of what stands still,
/// the shadows are laid on, and the result goes over the kept picture. Marks come last.
/// </summary>
internal sealed class FieldRenderer : IDisposable
{
    private const int MostBlocksToRedrawApart = 8;

    // While the field is covered, the still picture is brought up to date a third of the screen a frame at most.
    private const int RowsToRedrawCovered = TileRect.Rows / 3;

    private readonly GpuDevice _gpu;
    private readonly int _mostSamples;
    private readonly StillModels _stillModels = new();
    private readonly Footprint _footprint = new();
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

    // Where the kept pictures still show the last frame's bodies and shadows.
    private readonly TileSet _staleBodies = new();
    private readonly TileSet _staleShadows = new();
    private readonly TileSet _staleRows = new();

    private readonly TileSet _toFinish = new();

    // Where the still picture is out of date, since changes while the field is covered are redrawn a part at a time.
    private readonly TileSet _unfinished = new();
    private readonly TileSet _redrawn = new();
    private readonly TileSet _refinished = new();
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
        _ribbons = new RibbonPass(gpu, _footprint);
        _finish = new FinishPass(gpu);

        var atlas = new StampAtlas(gpu);
        _sprites = new SpriteBatch(gpu, atlas);
        _stamps = new Stamps(atlas);
        _particles = new ParticlePass(_moving, _sprites, _stamps, _footprint);
        _marks = new MarkPass(_sprites, _stamps);
    }

    public void Draw(Camera camera, IReadOnlyList<Drawable> drawables, ScreenFit fit)
    {
        var (view, pictures) = Survey(camera, drawables, fit, isCovered: false);
        _stillModels.Changed.Add(_unfinished);
        _unfinished.Clear();
        if (!_stillModels.Changed.IsEmpty)
            RedrawStill(pictures, _stillModels.Changed, view, camera.Backdrop);

        // A driver may copy between pictures on this thread, and wait first for all that it was given, so the copy
        // that what moves is drawn over comes first, before anything is queued. Whole rows of tiles lie together in
        // memory, and a software driver copies them faster than the tiles alone in shorter pieces, though they hold
        // more.
        _staleRows.Become(_staleBodies);
        _staleRows.Widen();
        pictures.Whole.DrawOver(pictures.Still, _staleRows.Blocks());
        _shadows.DrawMoving(_moving, view);
        _gpu.SendOff();
        pictures.Whole.DrawInto();
        DrawMoving(view);
        _gpu.SendOff();

        // What moves is drawn by the driver's workers while the still picture is copied into the window, and the
        // blurring of the shadows, which waits for them, comes as late as it can.
        pictures.Finished.CopyIntoWindow();
        _staleShadows.Add(_footprint.Shadows);
        var shadows = _shadows.SoftenAll(_staleShadows);
        _marks.Prepare(view);

        _toFinish.Become(_footprint.Bodies);
        _toFinish.Add(_footprint.Shadows);
        _gpu.DrawIntoWholeWindow(fit.WindowWidth, fit.WindowHeight);
        _finish.Draw(pictures.Whole, shadows, _toFinish);
        _marks.Draw(view);
        _gpu.SendOff();
    }

    /// <summary>
    /// Brings the picture of what stands still up to date while the field is covered, and draws nothing. The copy that
    /// what moves is drawn into is kept equal to it, so the first frame uncovered draws only what moves.
    /// </summary>
    public void Prepare(Camera camera, IReadOnlyList<Drawable> drawables, ScreenFit fit)
    {
        var (view, pictures) = Survey(camera, drawables, fit, isCovered: true);
        _footprint.Clear();
        _unfinished.Add(_stillModels.Changed);
        _redrawn.Clear();
        _unfinished.MoveLowestRows(RowsToRedrawCovered, _redrawn);
        if (!_redrawn.IsEmpty)
            RedrawStill(pictures, _redrawn, view, camera.Backdrop);
        if (_staleBodies.IsEmpty && _staleShadows.IsEmpty)
            return;

        _moving.Clear();
        _shadows.DrawMoving(_moving, view);
        pictures.Whole.DrawOver(pictures.Still, _staleBodies.Blocks());
        _shadows.SoftenAll(_staleShadows);
        _gpu.SendOff();
    }

    /// <summary>
    /// Notes where the last frame's bodies and shadows were, and sorts this frame's drawables into what stands still
    /// and what moves.
    /// </summary>
    private (FieldView View, FieldPictures Pictures) Survey(
        Camera camera, IReadOnlyList<Drawable> drawables, ScreenFit fit, bool isCovered)
    {
        var view = new FieldView(camera, fit);
        var pictures = PicturesFor(fit);
        _staleBodies.Become(_footprint.Bodies);
        _staleShadows.Become(_footprint.Shadows);

        _stillModels.BeginFrame(view, isViewNew: NoteConditions(view, camera.Backdrop), isCovered);
        Gather(drawables, view);
        _stillModels.EndFrame();
        return (view, pictures);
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
        // The field fills the whole window, so that the world carries on in the margins.
        var samples = Math.Min(Quality.Current.Samples, _mostSamples);
        if (_pictures is not null && _pictures.Shape == (fit.WindowWidth, fit.WindowHeight, samples))
            return _pictures;

        _pictures?.Dispose();
        _drawnUnder = default;
        _shadows.FitTo(fit);
        return _pictures = new FieldPictures(_gpu, fit.WindowWidth, fit.WindowHeight, samples);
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
        _footprint.Clear();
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
                    _footprint.Add(view, model.Mesh, model.Node.WorldMatrix);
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

    private void RedrawStill(FieldPictures pictures, TileSet tiles, in FieldView view, Color backdrop)
    {
        // Each block has the whole ground to go through, so when a level goes, one large block is less work.
        var blocks = tiles.Blocks();
        if (blocks.Length > MostBlocksToRedrawApart)
            blocks = new[] { blocks.ToArray().Aggregate((all, block) => all.Joined(block)) };

        foreach (var block in blocks)
        {
            _still.Clear();
            _stillModels.AddTo(_still, block, view);
            _still.Upload();

            _shadows.RedrawStill(block, _still, view);
            pictures.Still.Redraw(block, backdrop);

            // In the order that a moving model meets the ground, so that where one pierces it, the two agree.
            _meshes.Draw(_still, MeshLayer.Ground, view);
            _meshes.Draw(_still, MeshLayer.Solid, view);
        }

        // The blur of a shadow, and the ground's look-up of the blurred one, reach a little past the tiles whose
        // shadows were drawn. A part of the still picture redrawn alone, as while the field is covered, has neighbours
        // whose shadows took in what it held before, so they are blurred and finished again with it.
        _refinished.Become(tiles);
        _refinished.Grow();
        var shadows = _shadows.SoftenStill(_refinished);
        pictures.Finished.DrawInto();
        _finish.Draw(pictures.Still, shadows, _refinished, isUpsideDown: true);
        _staleBodies.Add(tiles);
        _staleShadows.Add(_refinished);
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
