namespace Wayhold.Game.Battle;

/// <summary>One thing that a gesture can do. It sees the pointer unless another action owns the gesture.</summary>
[UpdateIn<InputSystemGroup>]
public abstract class InputActionSystem(InputAction actionFilter) : EntitySystem
{
    private readonly Collider?[] _colliders = new Collider?[5];

    protected AffiliationConstantID Requester { get; } = AffiliationConstantID.PlayerBlue;

    /// <summary>The layers that the pointer picks from.</summary>
    protected int InputFilter { get; set; } = LayerSet.Of(BattleLayers.Sites);

    protected float Radius { get; set; } = 0.1f;

    private InputComponent Gesture => Entities.GetSingletonObject<InputComponent>();

    public InputHit Cast(Vector3 point)
    {
        var hit = new InputHit { point = point };
        var count = Casts.Sphere(point, Radius, InputFilter, _colliders);
        for (var index = 0; index < count; index++)
            hit.entities.Add(_colliders[index]!.GetEntity());
        _colliders.SetDefault();
        return hit;
    }

    protected abstract void OnPointerDown(InputComponent input, InputHit hit);

    protected abstract void OnPointerDrag(InputComponent input, InputHit hit);

    protected abstract void OnPointerUp(InputComponent input, InputHit hit);

    /// <summary>Removes whatever the action still shows under the pointer. It may be showing nothing.</summary>
    protected virtual void DiscardPreview() { }

    protected void Claim(InputComponent input, InputActionStatus status) =>
        (input.action, input.status) = (actionFilter, status);

    protected override void OnCreate() => Require<EntityViewManager>();

    protected sealed override void OnUpdate()
    {
        // A tutorial may wipe the gesture in mid-drag.
        var input = Gesture;
        if (input.action != actionFilter)
            DiscardPreview();

        var isOpenToThis = input.action == InputAction.None || input.action == actionFilter;
        if (isOpenToThis && input.pointerState != InputPointerState.None)
            Dispatch(input, Cast(input.groundPoint));
    }

    protected override void OnStop()
    {
        DiscardPreview();

        // Nobody else could end a gesture that this action owns.
        if (Gesture.action == actionFilter)
            Gesture.status = InputActionStatus.Break;
    }

    private void Dispatch(InputComponent input, InputHit hit)
    {
        switch (input.pointerState)
        {
            case InputPointerState.Down:
                OnPointerDown(input, hit);
                break;
            case InputPointerState.Drag:
                OnPointerDrag(input, hit);
                break;
            case InputPointerState.Up:
                OnPointerUp(input, hit);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(input), input.pointerState, "No such pointer phase.");
        }
    }
}
