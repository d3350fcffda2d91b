using System.Runtime.InteropServices;

namespace Wayhold.Engine;

/// <summary>The input of the current frame.</summary>
public static class Input
{
    private static readonly HostLocal<State> Local = new(() => new State());

    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Local.Value.Events);

    /// <summary>When off, pointer dispatch ignores a second finger while the first is down.</summary>
    public static bool IsMultiTouchEnabled
    {
        get => Local.Value.IsMultiTouchEnabled;
        set => Local.Value.IsMultiTouchEnabled = value;
    }

    public static bool WasHit(Key key)
    {
        foreach (var inputEvent in Events)
        {
            if (inputEvent.Kind == InputEventKind.KeyDown && inputEvent.Key == key)
                return true;
        }

        return false;
    }

    internal static void Collect(IInputSource? devices, ScriptedInput script)
    {
        var events = Local.Value.Events;
        events.Clear();
        devices?.Drain(events);
        script.Drain(events);
    }

    private sealed class State
    {
        public List<InputEvent> Events { get; } = [];

        public bool IsMultiTouchEnabled { get; set; } = true;
    }
}
