/*
 * Gives derived views the pool they spawn effects from; Pool is null until injection has called
 * Construct.
 */
namespace Wayhold.Game.Battle;

/// <summary>A component view that plays pooled effects.</summary>
public abstract class EffectComponentView<TData> : EntityComponentViewUnmanaged<TData>
    where TData : struct, IComponent, IEquatable<TData>
{
    protected TemplatePoolAggregator Pool { get; private set; } = null!;

    [Inject]
    public void Construct(TemplatePoolAggregator pool) => Pool = pool;
}
