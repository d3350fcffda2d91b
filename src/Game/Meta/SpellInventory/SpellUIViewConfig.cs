namespace Wayhold.Game.Meta;

/// <summary>The icons, names and descriptions of the spells.</summary>
public sealed class SpellUIViewConfig
{
    /// <summary>In the order in which the spells unlock.</summary>
    public required IReadOnlyList<SpellUIViewData> Spells { get; init; }

    public static SpellUIViewConfig Load() => ConfigFile.Load<SpellUIViewConfig>("spell_views");

    public SpellUIViewData GetData(string id) => Spells.FirstOrDefault(spell => spell.Id == id)
        ?? throw new InvalidOperationException($"The spell '{id}' has no display data.");
}
