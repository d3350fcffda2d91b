namespace Wayhold.Engine.Entities;

public sealed partial class EntityManager
{
    private readonly EntityQuery _everything;

    /// <summary>Every entity that is not a template.</summary>
    public EntityQuery Query() => _everything;

    public RowQuery<Row<T1>> Query<T1>()
        where T1 : IComponent =>
        new(_everything.With<T1>());

    public RowQuery<Row<T1, T2>> Query<T1, T2>()
        where T1 : IComponent where T2 : IComponent =>
        new(_everything.With<T1>().With<T2>());

    public RowQuery<Row<T1, T2, T3>> Query<T1, T2, T3>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent =>
        new(_everything.With<T1>().With<T2>().With<T3>());

    public RowQuery<Row<T1, T2, T3, T4>> Query<T1, T2, T3, T4>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent
        where T4 : IComponent =>
        new(_everything.With<T1>().With<T2>().With<T3>().With<T4>());

    public RowQuery<Row<T1, T2, T3, T4, T5>> Query<T1, T2, T3, T4, T5>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent
        where T4 : IComponent where T5 : IComponent =>
        new(_everything.With<T1>().With<T2>().With<T3>().With<T4>().With<T5>());

    public RowQuery<Row<T1, T2, T3, T4, T5, T6>> Query<T1, T2, T3, T4, T5, T6>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent
        where T4 : IComponent where T5 : IComponent where T6 : IComponent =>
        new(_everything.With<T1>().With<T2>().With<T3>().With<T4>().With<T5>().With<T6>());
}
