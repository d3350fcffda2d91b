namespace Wayhold.Game.Battle;

/// <summary>The pointer on the battlefield. Each event carries the point of the ground beneath it.</summary>
public interface IInputService
{
    event Action<Vector3>? PointerDownEvent;

    event Action<Vector3>? PointerDragEvent;

    event Action<Vector3>? PointerUpEvent;
}
