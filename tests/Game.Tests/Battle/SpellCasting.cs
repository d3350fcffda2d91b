using Wayhold.Game.Battle;

namespace Wayhold.Game.Tests;

/// <summary>Finds and casts spells as the spell panel and the opponent do.</summary>
public static class SpellCasting
{
    public static TestEntity Spell(this TestBattle battle, string id, AffiliationConstantID side) => battle.Entities
        .Query<SpellMachineStatus>()
        .CopyTo([])
        .Select(battle.Wrap)
        .Single(spell => spell.Kind == id && spell.Side == side);

    public static SpellStateType State(this TestEntity spell) => spell.Get<SpellMachineStatus>().Current;

    /// <summary>Asks for the cast, available or not, and runs the frame in which it takes effect.</summary>
    public static TestEntity Cast(this TestBattle battle, string id, AffiliationConstantID side)
    {
        // A level's first frame resets every spell, and with it any request.
        if (!battle.System<SpellSystemGroup>().IsRunning)
            battle.Step();

        var spell = battle.Spell(id, side);
        spell.Get<SpellMachineStatus>().Next = SpellStateType.Active;
        battle.Step();
        return spell;
    }

    public static void StepUntilCooldown(this TestBattle battle, TestEntity spell) =>
        battle.Host.StepUntil(() => spell.State() == SpellStateType.Rollback);
}
