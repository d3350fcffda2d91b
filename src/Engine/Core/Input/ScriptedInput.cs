namespace Wayhold.Engine;

/// <summary>A mouse and keyboard worked by code. What is queued arrives in the next frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<InputEvent> _queued = [];

    public void Send(InputEvent inputEvent) => _queued.Add(inputEvent);

    public void Press(Vector2 position) => Send(new InputEvent(InputEventKind.PointerDown, position));

    public void Move(Vector2 position) => Send(new InputEvent(InputEventKind.PointerMove, position));

    public void Release(Vector2 position) => Send(new InputEvent(InputEventKind.PointerUp, position));

    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>The fastest drag there is: press, one jump, release.</summary>
    public void Flick(Vector2 from, Vector2 to)
    {
        Press(from);
        Move(to);
        Release(to);
    }

    public void Hit(Key key) => Send(new InputEvent(InputEventKind.KeyDown) { Key = key });

    public void Type(string text) => Send(new InputEvent(InputEventKind.Text) { Text = text });

    public void Drain(List<InputEvent> events)
    {
        events.AddRange(_queued);
        _queued.Clear();
    }
}
