namespace Wayhold.Game.Screens;

/// <summary>Makes a spell button the view of the player's entity of that spell, for the rest of the run.</summary>
public sealed class SpellEntityBinder(string spellId) : EntityView
{
    public string SpellId => spellId;

    protected override void OnWake()
    {
        if (string.IsNullOrEmpty(spellId))
            return;

        base.OnWake();
        var spell = FindSpell();
        if (spell.IsNull)
            return;

        EntityManager.GetSingletonObject<EntityViewManager>().SelfRegistration(spell, this);
        Bind(spell);
    }

    private Entity FindSpell()
    {
        foreach (var spell in EntityManager.Query<AffiliationComponent, EntityIdentifier>().With<SpellMachineStatus>())
        {
            if (spell.First.value == AffiliationConstantID.PlayerBlue && spell.Second.id.ToString() == spellId)
                return spell.Entity;
        }

        return Entity.Null;
    }
}
