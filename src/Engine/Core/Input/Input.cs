using System.Runtime.InteropServices;

namespace Wayhold.Engine;

/// <summary>The input of the current frame.</summary>
public static class Input
{
    private static readonly HostLocal<State> Local = new(() => new State());

    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Local.Value.Events);

    /// <summary>When off, pointer dispatch ignores a second finger while the first is down.</summary>
    public static bool TakesManyFingers
    {
        get => Local.Value.TakesManyFingers;
        set => Local.Value.TakesManyFingers = value;
    }

    /// <summary>Whether the key went down in this frame, and nobody has claimed it.</summary>
    public static bool WasHit(Key key)
    {
        if (Local.Value.ClaimedKeys.Contains(key))
            return false;

        foreach (var inputEvent in Events)
        {
            if (inputEvent.Kind == InputEventKind.KeyDown && inputEvent.Key == key)
                return true;
        }

        return false;
    }

    /// <summary>Hides a key from <see cref="WasHit"/> for the rest of the frame. It stays among the events.</summary>
    public static void Claim(Key key) => Local.Value.ClaimedKeys.Add(key);

    internal static void Collect(IInputSource? devices, ScriptedInput script)
    {
        var events = Local.Value.Events;
        events.Clear();
        Local.Value.ClaimedKeys.Clear();
        devices?.Drain(events);
        script.Drain(events);
    }

    private sealed class State
    {
        public List<InputEvent> Events { get; } = [];

        public HashSet<Key> ClaimedKeys { get; } = [];

        public bool TakesManyFingers { get; set; } = true;
    }
}
