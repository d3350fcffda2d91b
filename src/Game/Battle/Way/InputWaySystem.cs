/*
 * Follows a pointer gesture from press to release. A press on a building that can start a way
 * stores the point, a drag beyond swipeDistance creates a preview edge, and further drags stretch
 * it and test its line for obstacles. Release either hands the edge to a queued CreateWayCommand
 * or destroys it. _startNodeEntity and _currentEdgeEntity are set together and cleared together,
 * so both are null when no way is being drawn.
 */
namespace Wayhold.Game.Battle;

/// <summary>Draws a way from one of the player's buildings, and orders it when it is released over another.</summary>
public sealed class InputWaySystem() : InputActionSystem(InputAction.Way)
{
    private InputWaySystemComponent _settings;
    private Vector3 _startPoint;
    private Entity _currentEdgeEntity;
    private Entity _startNodeEntity;

    /// <summary>A way command has just been queued. A listener may still take it back.</summary>
    public event Action? AddCommandEvent;

    // The building may be destroyed or captured in mid-drag.
    private bool IsStartLost => !Entities.Exists(_startNodeEntity) || Entities.SideOf(_startNodeEntity) != Requester;

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<InputWaySystemComponent>();
    }

    protected override void OnStart()
    {
        // This is a copy, so later changes to the singleton show only after the next start.
        _settings = Entities.GetSingleton<InputWaySystemComponent>();
        InputFilter = LayerSet.Of(_settings.inputLayer);
    }

    protected override void OnPointerDown(InputComponent input, InputHit hit)
    {
        if (IsCanStartBuildWay(hit))
            _startPoint = hit.point;
    }

    protected override void OnPointerDrag(InputComponent input, InputHit hit)
    {
        if (input.action != InputAction.Way)
        {
            // The way starts at the building under the pointer when the distance is passed, so
            // that building is tested afresh.
            if (Vector3.Distance(_startPoint, hit.point) > _settings.swipeDistance && IsCanStartBuildWay(hit))
                BeginDrawing(input, hit.First);
        }
        else if (IsStartLost)
        {
            Reject(input);
        }
        else
        {
            // Over a building the preview snaps to its position, the same end point that CanEndAt
            // tests on release.
            StretchTo(hit.IsHasEntity && Entities.IsBuilding(hit.First) ? Entities.PositionOf(hit.First) : hit.point);
        }
    }

    protected override void OnPointerUp(InputComponent input, InputHit hit)
    {
        if (input.action != InputAction.Way)
            return;

        if (!hit.TryGetEntity(out var end) || !CanEndAt(end))
        {
            Reject(input);
            return;
        }

        // The edge is the command's now, so switching the input off cannot destroy the way that it becomes.
        Entities.QueueCommand<CreateWayCommand>().Set(_startNodeEntity, end).SetEdge(_currentEdgeEntity);
        _currentEdgeEntity = _startNodeEntity = Entity.Null;
        AddCommandEvent?.Invoke();
        input.status = InputActionStatus.Complete;
    }

    protected override void DiscardPreview()
    {
        // Without a preview there is nothing to destroy, and the call only clears the fields.
        if (!_currentEdgeEntity.IsNull)
            Entities.ViewManager().Destroy(Entities, _currentEdgeEntity);
        _currentEdgeEntity = _startNodeEntity = Entity.Null;
    }

    /// <summary>
    /// The building test comes before the component reads. With GetMaxWays at 2, one outgoing way
    /// leaves room for another, and two do not.
    /// </summary>
    private bool IsCanStartBuildWay(InputHit hit) =>
        hit.TryGetEntity(out var building)
        && Entities.IsBuilding(building)
        && Entities.SideOf(building) == Requester
        && Entities.Read<WayNodeComponent>(building).nodeDirections.Count
            < Entities.Read<BuildingLevelComponent>(building).GetMaxWays();

    /// <summary>
    /// The test for a lost start comes first, because the later ones read the start building.
    /// </summary>
    private bool CanEndAt(Entity end) =>
        !IsStartLost
        && !IsBlocked(Entities.PositionOf(_startNodeEntity), Entities.PositionOf(end))
        && Entities.IsBuilding(end)
        && end != _startNodeEntity
        && !Entities.Read<WayNodeComponent>(_startNodeEntity).TryFindNodeDirection(end, out _);

    private bool IsBlocked(Vector3 start, Vector3 end) =>
        Entities.IsHasObstacle(start, end, BattleLayers.WayBlockersMask, Requester);

    private void BeginDrawing(InputComponent input, Entity building)
    {
        var position = Entities.PositionOf(building);
        _startNodeEntity = building;
        _currentEdgeEntity = Entities.ViewManager().Instantiate(Entities, _settings.templateKey);
        Entities.Set(_currentEdgeEntity, EntityTransform.At(position));
        // The joins stay empty until CreateWayCommandSystem lays the edge and writes both
        // buildings.
        Entities.Set(_currentEdgeEntity, new WayEdgeComponent());
        var preview = WayEdgeBuilderComponent.Between(position, position, Requester);
        Entities.Set(_currentEdgeEntity, preview with { isBuilding = true });
        Claim(input, InputActionStatus.Pending);
    }

    private void StretchTo(Vector3 end)
    {
        // Taken by reference, so the stored component changes. dates[0] stays at the start, and a
        // line from x = 0 to x = 4 gets its centre at 2.
        ref var builder = ref Entities.Get<WayEdgeBuilderComponent>(_currentEdgeEntity);
        builder.dates[1].position = end;
        builder.available = !IsBlocked(builder.dates[0].position, end);
        Entities.Get<EntityTransform>(_currentEdgeEntity).Position = builder.GetCenter();
    }

    private void Reject(InputComponent input)
    {
        DiscardPreview();
        input.status = InputActionStatus.Break;
    }
}
