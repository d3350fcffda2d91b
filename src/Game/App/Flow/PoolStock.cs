using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>
/// Keeps as many views and effects ready as a large level needs, so that starting one builds none. Whatever a battle
/// has needed beyond that is let go on the way home.
/// </summary>
public sealed class PoolStock(TemplatePoolAggregator pools, EntityTemplateConfig entities, EventBus eventBus)
{
    private const int CopiesOfAnEffect = 2;

    private static Template<ParticleView>[] Effects =>
    [
        BuildingEffects.Appear, BuildingEffects.Upgrade, BuildingEffects.Rubble, BuildingEffects.Capture,
        UnitEffects.Blow, UnitEffects.Wound, UnitEffects.Death, UnitEffects.Merge,
        SpellEffects.Heal, SpellEffects.BuildingHaste, SpellEffects.UnitHaste,
        SpellEffects.Fireball, SpellEffects.Blast,
    ];

    public void LayIn()
    {
        foreach (var kind in entities.Templates)
        {
            if (kind.View is { } view)
                pools.Stock<EntityView>(view, CopiesOf(kind.Key));
        }

        foreach (var effect in Effects)
            pools.Stock<ParticleView>(effect, CopiesOfAnEffect);

        eventBus.Subscribe<LevelWinSignal>(pools.DestroySurplus);
        eventBus.Subscribe<LevelLoseSignal>(pools.DestroySurplus);
    }

    private static int CopiesOf(string key) => key switch
    {
        EntityKeys.Tree or EntityKeys.Oak or EntityKeys.Maple or EntityKeys.Rock => 40,
        EntityKeys.Wall or EntityKeys.Water or EntityKeys.Way => 12,
        EntityKeys.Eraser => 1,
        _ => 8,
    };
}
