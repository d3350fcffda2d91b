/*
 * Serves the pointer tests as a target that records each event it hears, in order of delivery,
 * with its position and frame. The handlers all go through Note, and the tests read Events, or
 * Heard for the bare sequence of kinds.
 */
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Tests;

/// <summary>A pointer target that notes what it hears.</summary>
public class PointerProbe : PointerSurface,
    IHearsPress, IHearsRelease, IHearsEnter, IHearsExit, IHearsClick
{
    public List<(string Kind, Vector2 Position, int Frame)> Events { get; } = [];

    public string Heard => string.Join(' ', Events.Select(each => each.Kind));

    public void OnPointerDown(in PointerInfo pointer) => Note("down", pointer);

    public void OnPointerUp(in PointerInfo pointer) => Note("up", pointer);

    public void OnPointerEnter(in PointerInfo pointer) => Note("enter", pointer);

    public void OnPointerExit(in PointerInfo pointer) => Note("exit", pointer);

    public void OnPointerClick(in PointerInfo pointer) => Note("click", pointer);

    /// <summary>
    /// The frame is read at delivery, not when the input was sent, which lets a test measure the
    /// pacing between events.
    /// </summary>
    protected void Note(string kind, PointerInfo pointer) => Events.Add((kind, pointer.Position, Time.Frame));

    /// <summary>
    /// Drags are heard only by this subclass, so tests with a plain probe see no "drag" in their
    /// sequences.
    /// </summary>
    public sealed class Dragged : PointerProbe, IHearsDrag
    {
        public IEnumerable<Vector2> Drags => Events.Where(each => each.Kind == "drag").Select(each => each.Position);

        public void OnPointerDrag(in PointerInfo pointer) => Note("drag", pointer);
    }
}
