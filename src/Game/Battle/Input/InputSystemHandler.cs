/*
 * Buffers pointer events between updates and owns the InputComponent that the input actions share.
 * An event sets nextPointerState and groundPoint; OnUpdate, last in its group, moves that phase to
 * pointerState for the actions to read in the next update. It also clears a gesture whose status
 * an action has set to Complete or Break.
 */
namespace Wayhold.Game.Battle;

/// <summary>Collects pointer events, and hands the latest phase to the input actions of the next update.</summary>
[UpdateIn<InputSystemGroup>(Placement.Last)]
public sealed class InputSystemHandler : EntitySystem
{
    private readonly InputComponent _input = new();
    private IInputServiceSource _source = null!;
    private IInputService? _inputService;

    [Inject]
    public void Construct(IInputServiceSource source) => _source = source;

    protected override void OnCreate() => Entities.CreateSingleton(_input, "Singleton InputComponent");

    protected override void OnStart()
    {
        _inputService = _source.InputService;
        _inputService.PointerDownEvent += OnPointerDown;
        _inputService.PointerDragEvent += OnPointerDrag;
        _inputService.PointerUpEvent += OnPointerUp;
    }

    protected override void OnUpdate()
    {
        _input.pointerState = _input.nextPointerState;
        // Lets each phase be handled once: without a new event, the update after next sees None.
        _input.nextPointerState = InputPointerState.None;
        if (_input.status is InputActionStatus.Complete or InputActionStatus.Break)
            _input.Reset();
    }

    protected override void OnStop()
    {
        _input.Reset();
        // There is no service before the first start or after an earlier stop, and so nothing to
        // unsubscribe from.
        if (_inputService is null)
            return;

        _inputService.PointerDownEvent -= OnPointerDown;
        _inputService.PointerDragEvent -= OnPointerDrag;
        _inputService.PointerUpEvent -= OnPointerUp;
        _inputService = null;
    }

    private void OnPointerDown(Vector3 point) => Receive(InputPointerState.Down, point);

    private void OnPointerDrag(Vector3 point) => Receive(InputPointerState.Drag, point);

    private void OnPointerUp(Vector3 point) => Receive(InputPointerState.Up, point);

    /// <summary>
    /// A later event replaces an earlier one: a Drag and then an Up between two updates leave just
    /// the Up.
    /// </summary>
    private void Receive(InputPointerState phase, Vector3 point) =>
        (_input.nextPointerState, _input.groundPoint) = (phase, point);
}
