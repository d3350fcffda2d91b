namespace Wayhold.Game.Entities;

/// <summary>Puts its node where the entity stands.</summary>
public sealed class TransformComponentView : EntityComponentViewUnmanaged<EntityTransform>
{
    protected override void OnUpdateData(ref EntityTransform data) =>
        Node.Place(data.Position, data.Rotation, new Vector3(data.Scale));
}
