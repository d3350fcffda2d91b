/*
 * Gathers mesh instances over a frame and packs them into one buffer, with batches that name runs
 * of it. Call Clear, then Add for each mesh, then Upload; batches and instances from the last
 * upload stay in place until the next one. Sorting works on small keys that point back to the
 * entries.
 */
using System.Runtime.InteropServices;

namespace Wayhold.Engine.Desktop;

/// <summary>Sorts meshes into as few batches as their order allows.</summary>
internal sealed class MeshQueue(GpuDevice gpu, MeshStore store)
{
    private readonly List<(MeshBatch Kind, MeshInstance Instance)> _entries = [];
    private readonly List<(MeshLayer Layer, float Place, int Mesh, int Entry)> _order = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<MeshBatch> _batches = [];

    public GpuBuffer<MeshInstance> Instances { get; } = new(gpu.Gl);

    /// <summary>The batches in drawing order.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _entries.Clear();
        _order.Clear();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color color, in FieldView view)
    {
        // Leaves before the store is asked, so that an invisible mesh is neither uploaded nor
        // counted as used.
        if (color.A <= 0 || mesh.Indices.IsEmpty)
            return;

        var uploaded = store[mesh];
        var layer = LayerOf(material.Shadow, color.A < 1 || mesh.IsTranslucent);
        var kind = new MeshBatch(uploaded, material.IsLit, material.Shadow, layer);
        _order.Add((layer, PlaceInLayer(kind, placement.Translation, view), uploaded.Number, _entries.Count));
        _entries.Add((kind, MeshInstance.At(placement, color)));
    }

    public void Upload()
    {
        // The keys compare from left to right: layer, place, mesh number, then entry, which keeps
        // equals in the order they were added.
        _order.Sort();
        _instances.Clear();
        _batches.Clear();

        MeshBatch? running = null;
        foreach (var (_, _, _, entry) in _order)
        {
            var (kind, instance) = _entries[entry];
            // The kind is compared with its First and Count still at zero, so only mesh, lighting,
            // shadow and layer matter. Entries A, A, B, A become three batches that start at 0, 2
            // and 3.
            if (kind != running)
                _batches.Add((running = kind).Value with { First = _instances.Count });

            _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
            _instances.Add(instance);
        }

        Instances.Fill(CollectionsMarshal.AsSpan(_instances));
    }

    private static MeshLayer LayerOf(ShadowRole shadow, bool isTranslucent) => (shadow, isTranslucent) switch
    {
        (ShadowRole.Receives, false) => MeshLayer.Ground,
        (ShadowRole.Receives, true) => MeshLayer.Patches,
        (_, false) => MeshLayer.Solid,
        (_, true) => MeshLayer.Translucent,
    };

    /// <summary>
    /// Patches rise by height and translucent meshes come nearer, even if that splits batches.
    /// Solids and ground need no such order, so they are grouped by shadow role and lighting to
    /// save changes of state.
    /// </summary>
    private static float PlaceInLayer(in MeshBatch kind, Vector3 position, in FieldView view) => kind.Layer switch
    {
        MeshLayer.Patches => position.Y,
        MeshLayer.Translucent => -view.DepthOf(position),
        _ => (int)kind.Shadow * 2 + (kind.IsLit ? 1 : 0),
    };
}
