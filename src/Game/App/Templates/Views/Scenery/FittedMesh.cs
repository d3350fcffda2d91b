using System.Collections.Concurrent;
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A mesh that is made once for each scale at which levels use it.</summary>
internal sealed class FittedMesh(Action<MeshBuilder, Vector3> compose)
{
    /// <summary>The thinnest that a look is made, however thin a level makes the scenery.</summary>
    public const float Thinnest = 0.05f;

    private readonly ConcurrentDictionary<Vector3, Mesh> _made = [];

    /// <summary>The size that a look is made at for a stretch: to a hundredth, so that levels share meshes.</summary>
    public static Vector3 SizeFor(Vector3 stretch) =>
        Vector3.Round(Vector3.Max(Vector3.Abs(stretch), new Vector3(Thinnest)) * 100) / 100;

    public Mesh For(Vector3 scale) => _made.GetOrAdd(scale, _ => Mesh.Build(mesh => compose(mesh, scale)));
}
