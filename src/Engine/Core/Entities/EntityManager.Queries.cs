/*
 * Starts each typed query from one shared root and narrows it by component, so repeated calls
 * reuse the cached selections.
 */
namespace Wayhold.Engine.Entities;

public sealed partial class EntityManager
{
    private readonly EntityQuery _everything;

    /// <summary>Every entity that is not a template.</summary>
    public EntityQuery Query() => _everything;

    public RowQuery<Row<T1>> Query<T1>()
        where T1 : IComponent =>
        new(_everything.With<T1>());

    /// <summary>
    /// Both components must be present and enabled; swapping T1 and T2 caches a separate query.
    /// </summary>
    public RowQuery<Row<T1, T2>> Query<T1, T2>()
        where T1 : IComponent where T2 : IComponent =>
        new(_everything.With<T1>().With<T2>());

    public RowQuery<Row<T1, T2, T3>> Query<T1, T2, T3>()
        where T1 : IComponent where T2 : IComponent where T3 : IComponent =>
        new(_everything.With<T1>().With<T2>().With<T3>());
}
