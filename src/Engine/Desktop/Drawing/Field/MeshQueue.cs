using System.Runtime.InteropServices;

namespace Wayhold.Engine.Desktop;

/// <summary>Sorts a frame's meshes into as few batches as their order allows, and keeps them in video memory.</summary>
internal sealed class MeshQueue(GpuDevice gpu)
{
    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];
    private readonly List<(MeshBatch Kind, MeshInstance Instance)> _entries = [];
    private readonly List<(long Place, int Entry)> _order = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<MeshBatch> _batches = [];
    private int _meshCount;
    private long _frame;

    public GpuBuffer<MeshInstance> Instances { get; } = new(gpu.Gl);

    /// <summary>Solid models, then the ground that they hide parts of, then see-through models from far to near.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _entries.Clear();
        _order.Clear();
        if (++_frame % FramesKeptUnused == 0)
            DropUnusedMeshes();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color color, in FieldView view)
    {
        if (color.A <= 0 || mesh.Indices.IsEmpty)
            return;

        if (!_uploaded.TryGetValue(mesh, out var uploaded))
            _uploaded[mesh] = uploaded = new GpuMesh(gpu, mesh, _meshCount++);

        uploaded.LastFrameUsed = _frame;
        var kind = new MeshBatch(uploaded, material.IsLit, material.Shadow, color.A < 1 || mesh.IsTranslucent);
        _order.Add((PlaceOf(kind, view.DepthOf(placement.Translation)), _entries.Count));
        _entries.Add((kind, MeshInstance.At(placement, color)));
    }

    public void Upload()
    {
        _order.Sort();
        _instances.Clear();
        _batches.Clear();

        MeshBatch? running = null;
        foreach (var (_, entry) in _order)
        {
            var (kind, instance) = _entries[entry];
            if (kind != running)
                _batches.Add((running = kind).Value with { First = _instances.Count });

            _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
            _instances.Add(instance);
        }

        Instances.Fill(CollectionsMarshal.AsSpan(_instances));
    }

    private static long PlaceOf(in MeshBatch kind, float depth)
    {
        const long ground = 1L << 40, translucent = 1L << 50;
        if (kind.IsTranslucent)
            return translucent - (long)(depth * 1000);

        var byShader = kind.Mesh.Number * 8L + (int)kind.Shadow * 2 + (kind.IsLit ? 1 : 0);
        return kind.Shadow == ShadowRole.Receives ? ground + byShader : byShader;
    }

    private void DropUnusedMeshes()
    {
        foreach (var (mesh, uploaded) in _uploaded)
        {
            if (_frame - uploaded.LastFrameUsed > FramesKeptUnused && _uploaded.Remove(mesh))
                uploaded.Dispose();
        }
    }
}
