namespace Wayhold.Engine.UI;

/// <summary>One mouse or finger as the UI has seen it so far: what it is over, and what it holds.</summary>
internal sealed class PointerTrack(int id)
{
    /// <summary>How far a press may wander and still be a tap.</summary>
    public const float DragThreshold = 12;

    private readonly List<Node> _entered = [];
    private Node? _pressed;
    private Node? _clickable;
    private Node? _dragged;
    private Vector2 _delta;
    private bool _isPresent;

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The farthest that the present press has been from where it began.</summary>
    public float Reach { get; private set; }

    /// <summary>Whether the present press belongs to a handler that wants its gesture paced.</summary>
    public bool IsPaced { get; private set; }

    private PointerInfo Info => new(id, Position, PressPosition, _delta);

    public bool IsOver(Node node) => _entered.Contains(node);

    public void Deliver(PointerStep step)
    {
        _delta = step.Position - Position;
        Position = step.Position;
        _isPresent = true;
        var hit = Hover();
        switch (step.Kind)
        {
            case InputEventKind.PointerDown:
                Press(hit);
                break;
            case InputEventKind.PointerMove:
                Drag();
                break;
            case InputEventKind.PointerUp when step.IsBrokenOff:
                Leave();
                break;
            case InputEventKind.PointerUp:
                Release(hit);
                if (id != InputEvent.Mouse)
                    Leave();

                break;
            case InputEventKind.Scroll:
                Handlers.Call<IHearsWheel, float>(
                    Handlers.Nearest<IHearsWheel>(hit),
                    step.Event.Scroll,
                    static (handler, notches) => handler.OnPointerScroll(notches));
                break;
        }
    }

    /// <summary>Lets go of whatever is held, without a click, and leaves whatever the pointer is over.</summary>
    public void Leave()
    {
        Release(hit: null);
        _isPresent = false;
        Hover();
    }

    /// <summary>Brings the entered nodes up to date; things move under a resting pointer too.</summary>
    public Node? Hover()
    {
        var hit = _isPresent ? Canvases.HitAt(Position) : null;
        while (_entered is [.., var innermost] && hit?.IsOrIsBelow(innermost) != true)
        {
            _entered.RemoveAt(_entered.Count - 1);
            Call<IHearsExit>(innermost, static (handler, info) => handler.OnPointerExit(info));
        }

        Enter(hit);
        return hit;
    }

    private void Enter(Node? node)
    {
        if (node is null || _entered.Contains(node))
            return;

        Enter(node.Parent);
        _entered.Add(node);
        Call<IHearsEnter>(node, static (handler, info) => handler.OnPointerEnter(info));
    }

    private void Press(Node? hit)
    {
        (PressPosition, Reach) = (Position, 0);
        _clickable = Handlers.Nearest<IHearsClick>(hit);
        _dragged = Handlers.Nearest<IHearsDrag>(hit);
        _pressed = Handlers.Nearest<IHearsPress>(hit) ?? _clickable ?? _dragged;

        var dragHandler = _dragged?.Find<IHearsDrag>();
        if (_dragged != _pressed && dragHandler?.TakesOverPresses != true)
            _dragged = null;

        IsPaced = _dragged is not null && dragHandler!.WantsPacing;
        Call<IHearsPress>(_pressed, static (handler, info) => handler.OnPointerDown(info));
    }

    private void Drag()
    {
        Reach = Math.Max(Reach, Vector2.Distance(PressPosition, Position));
        if (_dragged is null || Reach < DragThreshold || _delta == Vector2.Zero)
            return;

        if (_pressed != _dragged)
        {
            var control = _pressed;
            (_pressed, _clickable) = (_dragged, null);
            Call<IHearsRelease>(control, static (handler, info) => handler.OnPointerUp(info));
        }

        Call<IHearsDrag>(_dragged, static (handler, info) => handler.OnPointerDrag(info));
    }

    private void Release(Node? hit)
    {
        var pressed = _pressed;
        var clicked = _clickable == Handlers.Nearest<IHearsClick>(hit) ? _clickable : null;
        (_pressed, _clickable, _dragged, IsPaced) = (null, null, null, false);
        Call<IHearsRelease>(pressed, static (handler, info) => handler.OnPointerUp(info));
        Call<IHearsClick>(clicked, static (handler, info) => handler.OnPointerClick(info));
    }

    private void Call<T>(Node? node, Action<T, PointerInfo> call)
        where T : class => Handlers.Call(node, Info, call);
}
