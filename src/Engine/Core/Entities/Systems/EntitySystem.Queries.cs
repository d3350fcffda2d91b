namespace Wayhold.Engine.Entities;

public abstract partial class EntitySystem
{
    protected EntityQuery Query() => Entities.Query();

    protected RowQuery<Row<T1>> Query<T1>()
        where T1 : IComponent =>
        Entities.Query<T1>();

    protected RowQuery<Row<T1, T2>> Query<T1, T2>()
        where T1 : IComponent where T2 : IComponent =>
        Entities.Query<T1, T2>();

    protected RowQuery<Row<T1, T2, T3>> Query<T1, T2, T3>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent =>
        Entities.Query<T1, T2, T3>();

    protected RowQuery<Row<T1, T2, T3, T4>> Query<T1, T2, T3, T4>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent
        where T4 : IComponent =>
        Entities.Query<T1, T2, T3, T4>();

    protected RowQuery<Row<T1, T2, T3, T4, T5>> Query<T1, T2, T3, T4, T5>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent
        where T4 : IComponent where T5 : IComponent =>
        Entities.Query<T1, T2, T3, T4, T5>();

    protected RowQuery<Row<T1, T2, T3, T4, T5, T6>> Query<T1, T2, T3, T4, T5, T6>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent
        where T4 : IComponent where T5 : IComponent where T6 : IComponent =>
        Entities.Query<T1, T2, T3, T4, T5, T6>();
}
