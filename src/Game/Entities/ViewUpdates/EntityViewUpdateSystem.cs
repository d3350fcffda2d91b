namespace Wayhold.Game.Entities;

/// <summary>Pushes one type of component into the views of the entities on which it was written.</summary>
[UpdateIn<EntityViewUpdateSystemGroup>]
public abstract class EntityViewUpdateSystem<TData> : EntitySystem
    where TData : struct, IComponent
{
    /// <summary>Push the data even while it is disabled. Read once, by <see cref="OnCreate"/>.</summary>
    protected bool isPresentOptionForData;

    private readonly EntitySlots<Link> _links = new();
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
            // A view that its owner bound has no force version: it may come and go unannounced.
            ref var link = ref _links[row.Entity];
            var version = Entities.Read<AutoUpdateViewTagComponent>(row.Entity).forceUpdateVersion;
            if (version == 0 || version != link.Version)
                link = manager.TryGetView(row.Entity, out var view) ? new(version, view.ViewsOf<TData>()) : default;
            else if (link.Views is null || EqualityComparer<TData>.Default.Equals(link.Pushed, row.First))
                continue;

            if (link.OnlyView is { } only)
                only.UpdateData(ref row.First);
            else
                EntityView.Push(link.Views, ref row.First);
            link.Pushed = row.First;
        }
    }

    /// <summary>
    /// An entity's component views and what they were last given. Writes are tracked by page, so most rows come
    /// along unchanged, and visiting a view's scattered objects is what a large battle pays for.
    /// </summary>
    private record struct Link(int Version, List<IEntityComponentView>? Views, TData Pushed = default)
    {
        public IEntityComponentView<TData>? OnlyView { get; } =
            Views is [IEntityComponentView<TData> only] ? only : null;
    }
}
