namespace Wayhold.Engine.Desktop;

/// <summary>A run of instances that share a mesh and a shader, and so take one draw call.</summary>
internal readonly record struct MeshBatch(GpuMesh Mesh, bool IsLit, ShadowRole Shadow, MeshLayer Layer)
{
    public int First { get; init; }

    public int Count { get; init; }
}
