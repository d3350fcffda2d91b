namespace Wayhold.Game.Meta;

/// <summary>Gives the inventory every configured spell that it lacks, locked and with its start amount.</summary>
public sealed class SpellStorageDataPrewarm
{
    public SpellStorageDataPrewarm(SpellStorageData storage, IEnumerable<SpellConfig> spells)
    {
        foreach (var spell in spells)
            storage.Seed(spell.Id, spell.StartAmount);
    }
}
