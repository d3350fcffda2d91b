namespace Wayhold.Game.Meta;

/// <summary>Groups the spells' figures with their display data.</summary>
public sealed record SpellServiceConfig(
    IReadOnlyList<SpellConfig> Configs, IReadOnlyList<SpellUIViewConfig> ViewConfigs);
