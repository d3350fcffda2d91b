namespace Wayhold.Game.Entities;

/// <summary>Places its node by the entity's matrix, with a scale for each axis.</summary>
public sealed class PostTransformMatrixComponentView : EntityComponentViewUnmanaged<EntityMatrix>
{
    protected override void OnUpdateData(ref EntityMatrix data)
    {
        if (Matrix4x4.Decompose(data.Value, out var scale, out var rotation, out var position))
            Node.Place(position, rotation, scale);
    }
}
