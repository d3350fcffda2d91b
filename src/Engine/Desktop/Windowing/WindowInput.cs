namespace Wayhold.Engine.Desktop;

/// <summary>Queues what the player does for the next frame, and sees to it that every press gets one release.</summary>
internal sealed class WindowInput : IInputSource
{
    private readonly ScriptedInput _queue = new();
    private readonly Dictionary<int, Vector2> _held = [];

    public void Drain(List<InputEvent> events) => _queue.Drain(events);

    public void Send(InputEvent inputEvent) => _queue.Send(inputEvent);

    /// <summary>A press in the margins beside the frame does not count.</summary>
    public void Press(int pointer, Vector2 position)
    {
        if (Viewport.Frame.Contains(position) && _held.TryAdd(pointer, position))
            Send(InputEventKind.PointerDown, pointer, position);
    }

    public void Move(int pointer, Vector2 position)
    {
        if (_held.ContainsKey(pointer))
            _held[pointer] = position;
        else if (pointer != InputEvent.Mouse)
            return;

        Send(InputEventKind.PointerMove, pointer, position);
    }

    public void Release(int pointer, Vector2 position)
    {
        if (_held.Remove(pointer))
            Send(InputEventKind.PointerUp, pointer, position);
    }

    public void ReleaseAll()
    {
        foreach (var (pointer, position) in _held.ToArray())
            Release(pointer, position);
    }

    /// <summary>Ends the mouse's hovering; a drag goes on beyond the window.</summary>
    public void MouseLeft()
    {
        if (!_held.ContainsKey(InputEvent.Mouse))
            Move(InputEvent.Mouse, -Viewport.Size);
    }

    private void Send(InputEventKind kind, int pointer, Vector2 position) =>
        Send(new InputEvent(kind, position) { PointerId = pointer });
}
