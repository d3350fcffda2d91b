using System.Collections.Concurrent;
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A mesh that is made once for each scale at which levels use it.</summary>
internal sealed class FittedMesh(Action<MeshBuilder, Vector3> compose)
{
    private readonly ConcurrentDictionary<Vector3, Mesh> _made = [];

    public Mesh For(Vector3 scale) => _made.GetOrAdd(scale, _ => Mesh.Build(mesh => compose(mesh, scale)));
}
