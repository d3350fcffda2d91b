namespace Wayhold.Game.Entities;

/// <summary>Pushes one type of component into the views of the entities on which it was written.</summary>
[UpdateIn<EntityViewUpdateSystemGroup>]
public abstract class EntityViewUpdateSystem<TData> : EntitySystem
    where TData : struct, IComponent
{
    /// <summary>Push the data even while it is disabled. Read once, by <see cref="OnCreate"/>.</summary>
    protected bool isPresentOptionForData;

    private RowQuery<Row<TData>> _entityQuery;

    protected override void OnCreate()
    {
        _entityQuery = (isPresentOptionForData ? Query<TData>().EnabledOrNot<TData>() : Query<TData>())
            .With<AutoUpdateViewTagComponent>()
            .WhereChanged<TData>()
            .WhereChanged<AutoUpdateViewTagComponent>();
        Require<EntityViewManager>();
    }

    protected override void OnUpdate()
    {
        var manager = Entities.GetSingletonObject<EntityViewManager>();
        foreach (var row in _entityQuery)
        {
            if (manager.TryGetView(row.Entity, out var view))
                view.UpdateData(ref row.First);
        }
    }
}
