/*
 * Add filters raw events into Steps, which PointerDispatcher and GesturePacer empty from the
 * front. _held maps each pointer whose press was queued to its latest position, and decides
 * whether its later moves and release get through. Mouse moves and scrolls need no press.
 */
namespace Wayhold.Engine.UI;

/// <summary>Takes in raw pointer events and keeps them, in order and with every press paired to a release.</summary>
internal sealed class PointerQueue
{
    private readonly Dictionary<int, Vector2> _held = [];
    private readonly HashSet<int> _fingers = [];

    public List<PointerStep> Steps { get; } = [];

    public int FingerCount => _fingers.Count;

    public void Add(InputEvent raw)
    {
        var id = raw.PointerId;
        var isHeld = _held.ContainsKey(id);
        switch (raw.Kind)
        {
            case InputEventKind.PointerDown:
                if (id != InputEvent.Mouse)
                    _fingers.Add(id);

                // Its release went missing.
                if (isHeld)
                    BreakOff(id);

                // A second finger refused here still counts in FingerCount, but as it never enters
                // _held, its moves and release are dropped too.
                if (_held.Count > 0 && !Input.TakesManyFingers)
                    return;

                _held[id] = raw.Position;
                break;
            case InputEventKind.PointerMove when isHeld:
                _held[id] = raw.Position;
                break;
            case InputEventKind.PointerUp:
                _fingers.Remove(id);
                if (!_held.Remove(id))
                    return;

                break;
            case InputEventKind.PointerMove when id == InputEvent.Mouse:
            case InputEventKind.Scroll:
                break;
            default:
                return;
        }

        Steps.Add(new PointerStep(raw));
    }

    public void BreakOffAll()
    {
        _fingers.Clear();
        // The keys are copied because BreakOff removes entries during the loop.
        foreach (var id in _held.Keys.ToArray())
            BreakOff(id);
    }

    /// <summary>
    /// Ends the press at its last known position; the real release, if it comes later, finds
    /// nothing held and is dropped.
    /// </summary>
    private void BreakOff(int id)
    {
        _held.Remove(id, out var position);
        var release = new InputEvent(InputEventKind.PointerUp, position) { PointerId = id };
        Steps.Add(new PointerStep(release, IsBrokenOff: true));
    }
}
