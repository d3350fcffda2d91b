/*
 * Turns a swipe from open ground into an EraserCommand for each way edge that the pointer's path
 * hits. The press claims the gesture as Pending and places a marker entity; each drag casts a ray
 * from the previous point to the new one and queues the edges found; the release removes the
 * marker and completes the gesture. _lastPoint links one pointer event to the next, so a drag
 * relies on an earlier press.
 */
namespace Wayhold.Game.Battle;

/// <summary>Erases the player's ways across which a swipe that began on open ground is drawn.</summary>
[RunsAfter<InputWaySystem>]
public sealed class InputEraserSystem() : InputActionSystem(InputAction.Eraser)
{
    private readonly RayHit[] _hits = new RayHit[10];
    private InputEraserSystemComponent _settings;
    private Entity _entityEraser;
    private Vector3 _lastPoint;

    /// <summary>An eraser command has just been queued. A listener may still take it back.</summary>
    public event Action? AddCommandEvent;

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<InputEraserSystemComponent>();
    }

    protected override void OnStart()
    {
        _settings = Entities.GetSingleton<InputEraserSystemComponent>();
        Radius = _settings.overlapRadius;
        InputFilter = LayerSet.Of(_settings.inputLayer);
    }

    protected override void OnPointerDown(InputComponent input, InputHit hit)
    {
        var isOnSite = hit.TryGetEntity(out var site)
            && (Entities.IsBuilding(site) || Entities.Has<BuildPointComponent>(site));
        // A second press while this action still owns the gesture would overwrite _entityEraser,
        // and the first marker could no longer be destroyed.
        if (input.action == InputAction.Eraser || isOnSite)
            return;

        _entityEraser = Entities.ViewManager().Instantiate(Entities, _settings.templateKey);
        MoveMarkerTo(hit.point);
        Claim(input, InputActionStatus.Pending);
    }

    protected override void OnPointerDrag(InputComponent input, InputHit hit)
    {
        if (input.action != InputAction.Eraser)
            return;

        // Must be read before MoveMarkerTo, which overwrites _lastPoint; otherwise the ray would
        // have no length.
        var start = _lastPoint;
        MoveMarkerTo(hit.point);
        EraseAlong(start, hit.point);
    }

    protected override void OnPointerUp(InputComponent input, InputHit hit)
    {
        if (input.action != InputAction.Eraser)
            return;

        DiscardPreview();
        input.status = InputActionStatus.Complete;
    }

    protected override void DiscardPreview()
    {
        // The base class calls this in each update in which this action does not own the gesture,
        // so it has to do nothing when there is no marker.
        if (!_entityEraser.IsNull)
            Entities.ViewManager().Destroy(Entities, _entityEraser);
        _entityEraser = Entity.Null;
    }

    private void MoveMarkerTo(Vector3 point)
    {
        Entities.Get<EntityTransform>(_entityEraser).Position = point;
        _lastPoint = point;
    }

    private void EraseAlong(Vector3 start, Vector3 end)
    {
        var ways = LayerSet.Of(_settings.eraserLayer);
        var count = Casts.Ray(start, WayExtensions.DirectionOf(start, end), Vector3.Distance(start, end), ways, _hits);
        for (var index = 0; index < count; index++)
        {
            var edge = _hits[index].Collider.GetEntity();
            if (!Entities.Has<WayEdgeComponent>(edge))
                continue;

            Entities.QueueCommand<EraserCommand>().Set(Requester, edge);
            AddCommandEvent?.Invoke();
        }

        _hits.SetDefault();
    }
}
