namespace Wayhold.Engine.UI;

/// <summary>While one of these runs, the mouse and the fingers reach the canvases.</summary>
public sealed class PointerDispatcher : NodeComponent
{
    /// <summary>With more presses than this waiting, pacing gives way so that the game does not fall behind.</summary>
    private const int MostWaitingPresses = 12;

    private static readonly HostLocal<List<PointerDispatcher>> Running = new(() => []);

    private readonly PointerQueue _queue = new();
    private readonly OrderedDictionary<int, PointerTrack> _pointers = [];
    private IDisposable? _everyFrame;
    private bool _isQuietFrame;
    private bool _hasLostFocus;

    /// <summary>How many fingers are on the screen. A mouse is none.</summary>
    public static int FingerCount => Current?._queue.FingerCount ?? 0;

    /// <summary>Whether every event so far has been delivered in full.</summary>
    public static bool IsIdle => Current is null or { _queue.Steps.Count: 0, _isQuietFrame: false };

    internal static bool AnyRuns => Current is not null;

    private static PointerDispatcher? Current => Running.Value is [var first, ..] ? first : null;

    /// <summary>Whether some pointer has entered a node and not left it.</summary>
    public static bool IsOver(Node node) => Current?._pointers.Values.Any(pointer => pointer.IsOver(node)) == true;

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        Application.FocusChanged += OnFocusChanged;
        _everyFrame = MainLoop.EveryFrame(FrameStage.PointerDispatch, Dispatch);
    }

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        Application.FocusChanged -= OnFocusChanged;
        _everyFrame?.Dispose();
        _queue.BreakOffAll();
        _queue.Steps.Clear();
        foreach (var pointer in _pointers.Values)
            pointer.Leave();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        _hasLostFocus = !hasFocus;
        if (_hasLostFocus)
            _queue.BreakOffAll();
    }

    private void Dispatch()
    {
        if (Current != this)
            return;

        foreach (var raw in Input.Events)
            _queue.Add(raw);

        // A press from just before the loss of focus arrives only now.
        if (_hasLostFocus)
            _queue.BreakOffAll();

        _hasLostFocus = false;
        if (_isQuietFrame)
            _isQuietFrame = false;
        else
            DeliverQueue();

        for (var i = 0; i < _pointers.Count; i++)
            _pointers.GetAt(i).Value.Hover();
    }

    private void DeliverQueue()
    {
        var steps = _queue.Steps;
        if (steps.Count == 0)
            return;

        var waitingPresses = steps.Count(step => step.Kind == InputEventKind.PointerDown);
        while (steps is [var step, ..])
        {
            var pointer = PointerOf(step.PointerId);
            var mayPace = waitingPresses <= MostWaitingPresses;
            var wasPaced = pointer.IsPaced;
            if (wasPaced && mayPace)
                step = GesturePacer.TakeNext(steps, pointer);
            else
                steps.RemoveAt(0);

            pointer.Deliver(step);
            if (step.Kind == InputEventKind.PointerDown)
                waitingPresses--;
            else if (step.Kind == InputEventKind.PointerUp && step.PointerId != InputEvent.Mouse)
                _pointers.Remove(step.PointerId);

            if (mayPace && (wasPaced || pointer.IsPaced))
            {
                // One paced step a frame, and a frame without any after a gesture's press and after its release.
                _isQuietFrame = wasPaced != pointer.IsPaced;
                return;
            }
        }
    }

    private PointerTrack PointerOf(int id) =>
        _pointers.TryGetValue(id, out var pointer) ? pointer : _pointers[id] = new PointerTrack(id);
}
