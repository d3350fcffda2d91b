using Wayhold.Engine.UI;

namespace Wayhold.Game.Battle;

/// <summary>Turns the touches on its node's pointer surface into points on the ground.</summary>
public sealed class GameplayInput
    : NodeComponent, IInputService, IHearsPress, IHearsDrag, IHearsRelease
{
    private Camera _camera = null!;
    private Vector3 _lastPoint;

    public event Action<Vector3>? PointerDownEvent;

    public event Action<Vector3>? PointerDragEvent;

    public event Action<Vector3>? PointerUpEvent;

    public void OnPointerDown(in PointerInfo pointer) => PointerDownEvent?.Invoke(GroundPoint(pointer));

    public void OnPointerDrag(in PointerInfo pointer) => PointerDragEvent?.Invoke(GroundPoint(pointer));

    public void OnPointerUp(in PointerInfo pointer) => PointerUpEvent?.Invoke(GroundPoint(pointer));

    protected override void OnWake() =>
        _camera = Camera.Main ?? throw new InvalidOperationException("The battlefield's input needs a camera.");

    // A pointer that has left the ground stays where it last touched it, instead of jumping to the field's middle.
    private Vector3 GroundPoint(in PointerInfo pointer)
    {
        var (origin, direction) = _camera.ScreenToRay(pointer.Position);
        if (Casts.TryRay(origin, direction, float.MaxValue, LayerSet.Of(BattleLayers.Ground), out var hit))
            _lastPoint = hit.Point;
        return _lastPoint;
    }
}
