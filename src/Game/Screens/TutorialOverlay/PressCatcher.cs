namespace Wayhold.Game.Screens;

/// <summary>A rectangle that takes a press and remembers it until it is next switched on.</summary>
public abstract class PressCatcher : UiComponent, IPointerTarget, IHearsPress
{
    public InputPointerState PointerState { get; private set; }

    public bool Catches(Vector2 screenPoint) => RectNode.Covers(screenPoint);

    public void OnPointerDown(in PointerInfo pointer) => PointerState = InputPointerState.Down;

    protected override void OnEnable() => PointerState = InputPointerState.None;
}
