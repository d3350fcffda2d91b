using Wayhold.Engine.Entities;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>
/// Undoes the stretch that a level gives to scenery, and has its look made to that size instead: a longer wall gets
/// more battlements, not wider ones.
/// </summary>
internal sealed class FittedSceneryView(Action<Vector3> fit) : EntityComponentViewUnmanaged<EntityMatrix>
{
    private const float Least = 0.05f;

    protected override void OnUpdateData(ref EntityMatrix data)
    {
        if (!Matrix4x4.Decompose(data.Value, out var scale, out _, out _))
            return;

        scale = Vector3.Max(Vector3.Abs(scale), new Vector3(Least));
        Node.LocalScale = Vector3.One / scale;
        fit(Vector3.Round(scale * 100) / 100);
    }
}
