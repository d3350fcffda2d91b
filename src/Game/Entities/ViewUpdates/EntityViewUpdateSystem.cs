namespace Wayhold.Game.Entities;

/// <summary>Pushes one type of component into the views of the entities on which it was written.</summary>
[UpdateIn<EntityViewUpdateSystemGroup>]
public abstract class EntityViewUpdateSystem<TData> : EntitySystem
    where TData : struct, IComponent
{
    /// <summary>Push the data even while it is disabled. Read once, by <see cref="OnCreate"/>.</summary>
    protected bool isPresentOptionForData;

    private readonly EntitySlots<(int Version, TData Data)> _pushed = new();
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
            // Writes are tracked by page, so most rows come along unchanged, and visiting a view is dear.
            // A view that its owner bound has no force version, and gets every push.
            ref var pushed = ref _pushed[row.Entity];
            var version = Entities.Read<AutoUpdateViewTagComponent>(row.Entity).forceUpdateVersion;
            var isSameBinding = version != 0 && version == pushed.Version;
            if (isSameBinding && EqualityComparer<TData>.Default.Equals(pushed.Data, row.First))
                continue;

            if (manager.TryGetView(row.Entity, out var view))
            {
                view.UpdateData(ref row.First);
                pushed = (version, row.First);
            }
        }
    }
}
