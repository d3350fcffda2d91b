/*
 * Gives systems short forms of the entity manager's queries. They reach it through World, so they
 * can be called only after Join has set that.
 */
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
}
