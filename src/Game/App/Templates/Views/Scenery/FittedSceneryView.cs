using Wayhold.Engine.Entities;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>
/// Undoes the stretch that a level gives to scenery, and has its look made to that size instead: a longer wall gets
/// more battlements, not wider ones.
/// </summary>
internal sealed class FittedSceneryView(Action<Vector3> fit) : EntityComponentViewUnmanaged<EntityMatrix>
{
    protected override void OnUpdateData(ref EntityMatrix data)
    {
        if (!Matrix4x4.Decompose(data.Value, out var scale, out _, out _))
            return;

        scale = Vector3.Max(Vector3.Abs(scale), new Vector3(FittedMesh.Thinnest));
        Node.LocalScale = Vector3.One / scale;
        fit(FittedMesh.SizeFor(scale));
    }
}
