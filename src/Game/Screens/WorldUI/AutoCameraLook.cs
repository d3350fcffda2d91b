namespace Wayhold.Game.Screens;

/// <summary>Keeps a part of an entity's view facing the way the camera looks, however the entity turns.</summary>
/// <remarks>Add it after the view that places the entity, or that view turns the part away again.</remarks>
public sealed class AutoCameraLook(Node target) : EntityComponentViewUnmanaged<EntityTransform>
{
    private Node? _camera;

    protected override void OnWake() => _camera = Camera.Main?.Node;

    protected override void OnUpdateData(ref EntityTransform data)
    {
        if (_camera is not null)
            target.LookAt(target.Position + _camera.Forward);
    }
}
