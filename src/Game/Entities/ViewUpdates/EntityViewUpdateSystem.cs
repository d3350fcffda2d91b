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
            ref var link = ref _links[row.Entity];
            var version = Entities.Read<AutoUpdateViewTagComponent>(row.Entity).forceUpdateVersion;
            if (!link.HoldsFor(version))
            {
                link = manager.TryGetView(row.Entity, out var view) ? new(version, view.ViewsOf<TData>()) : default;
                link.Push(ref row.First);
            }
            else if (link.HasViews && LooksDifferent(link.Pushed, row.First))
            {
                link.Push(ref row.First);
            }
        }
    }

    /// <summary>Override it where a part of the data changes all the time, and no view shows that part.</summary>
    protected virtual bool LooksDifferent(in TData before, in TData now) =>
        !EqualityComparer<TData>.Default.Equals(before, now);

    /// <summary>
    /// An entity's component views and what they were last given. Writes are tracked by stretch, so most rows come
    /// along unchanged, and visiting a view's scattered objects is what a large battle pays for.
    /// </summary>
    private struct Link(int version, List<IEntityComponentView>? views)
    {
        private readonly IEntityComponentView<TData>? _onlyView =
            views is [IEntityComponentView<TData> only] ? only : null;

        public TData Pushed;

        public readonly bool HasViews => views is not null;

        // A view that its owner bound stays at version 0, and may come and go unannounced.
        public readonly bool HoldsFor(int currentVersion) => currentVersion != 0 && currentVersion == version;

        public void Push(ref TData data)
        {
            if (_onlyView is not null)
                _onlyView.UpdateData(ref data);
            else
                EntityView.Push(views, ref data);
            Pushed = data;
        }
    }
}
