namespace Wayhold.Engine.Desktop;

/// <summary>
/// Watches the models from frame to frame, and tells those that stand still from those that move. A model needs no
/// marking: it counts as still once it has looked the same for a while, and until it changes or goes.
/// </summary>
internal sealed class StillModels
{
    // Longer than the rests within a walk or a fight, as coming to a stand costs more than a frame of moving.
    private const int FramesToSettle = 45;

    // A level's models all arrive together, and would otherwise have the whole field redrawn in one frame.
    private const int MostToSettleInAFrame = 2;

    private readonly Dictionary<Model, Sighting> _sightings = [];
    private long _frame;
    private int _settledInFrame;
    private bool _isViewNew;
    private bool _isCovered;

    /// <summary>Where a still model has come or gone in this frame.</summary>
    public TileSet Changed { get; } = new();

    /// <param name="isViewNew">The camera, the light or the window has changed, and with it every model's look.</param>
    /// <param name="isCovered">Nothing of the field shows in this frame.</param>
    public void BeginFrame(in FieldView view, bool isViewNew, bool isCovered)
    {
        _frame++;
        (_settledInFrame, _isViewNew, _isCovered) = (0, isViewNew, isCovered);
        Changed.Clear();
        if (!isViewNew)
            return;

        Changed.Add(TileRect.Screen);
        foreach (var sighting in _sightings.Values)
            sighting.Tiles = sighting.Look.TilesIn(view);
    }

    /// <summary>Takes note of a model that shows in this frame, and says whether it stands still.</summary>
    public bool Watch(Model model, in FieldView view)
    {
        if (!_sightings.TryGetValue(model, out var sighting))
            _sightings[model] = sighting = new Sighting();

        var look = new Look(model.Mesh, model.Material, model.Node.WorldMatrix, model.Color);
        sighting.LastSeen = _frame;
        if (look != sighting.Look)
        {
            SetStill(sighting, false);
            (sighting.Look, sighting.LastChanged) = (look, _frame);
        }

        // With a new view all is redrawn anyway, and it costs nothing to take every model for still.
        if (!sighting.IsStill && look.IsOpaque && (_isViewNew || HasRested(sighting)))
        {
            _settledInFrame++;
            sighting.Tiles = look.TilesIn(view);
            SetStill(sighting, true);
        }

        return sighting.IsStill;
    }

    /// <summary>Forgets the models that were not seen in this frame.</summary>
    public void EndFrame()
    {
        foreach (var (model, sighting) in _sightings)
        {
            if (sighting.LastSeen != _frame && _sightings.Remove(model))
                SetStill(sighting, false);
        }
    }

    /// <summary>Queues the still models that show in a block.</summary>
    public void AddTo(MeshQueue queue, TileRect block, in FieldView view)
    {
        foreach (var sighting in _sightings.Values)
        {
            if (sighting is { IsStill: true, Look: var look } && sighting.Tiles.Overlaps(block))
                queue.Add(look.Mesh, look.Material, look.Placement, look.Color, view);
        }
    }

    // Unseen, a model that turns out to move again costs no stall, so one frame's rest is enough.
    private bool HasRested(Sighting sighting) => _isCovered
        ? _frame > sighting.LastChanged
        : _frame - sighting.LastChanged >= FramesToSettle && _settledInFrame < MostToSettleInAFrame;

    private void SetStill(Sighting sighting, bool isStill)
    {
        if (sighting.IsStill != isStill)
            Changed.Add(sighting.Tiles);
        sighting.IsStill = isStill;
    }

    private readonly record struct Look(Mesh Mesh, Material Material, Matrix4x4 Placement, Color Color)
    {
        // What can be seen through must be drawn after whatever passes behind it, so it is never kept.
        public bool IsOpaque => Color.A >= 1 && !Mesh.IsTranslucent;

        public TileRect TilesIn(in FieldView view)
        {
            var (body, shadow) = TileRect.Around(view, Mesh, Placement);
            return body.Joined(shadow);
        }
    }

    private sealed class Sighting
    {
        public Look Look { get; set; }

        public long LastChanged { get; set; }

        public long LastSeen { get; set; }

        public bool IsStill { get; set; }

        public TileRect Tiles { get; set; }
    }
}
