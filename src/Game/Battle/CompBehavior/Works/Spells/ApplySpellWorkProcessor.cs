/*
 * Takes the spell id that a condition passed on, requests the spell's activation, and charges the
 * cast to the first SpellWork among the same state's works.
 */
namespace Wayhold.Game.Battle;

/// <summary>Casts as the player's button does, and counts the cast against the state's spell work.</summary>
public sealed class ApplySpellWorkProcessor : BehaviorWorkProcessor<ApplySpellWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, ApplySpellWork work)
    {
        if (!state.TryGetTransferData<TransferSpellData>(out var chosen))
            return Status.Complete;

        var spell = entities.FindSpell(chosen.value, owner);
        if (spell.IsNull)
            return Status.Break;

        entities.Get<SpellMachineStatus>(spell).Next = SpellStateType.Active;
        // A state without a SpellWork still casts; the cast is just not counted.
        if (state.Works?.OfType<SpellWork>().FirstOrDefault() is { } budget)
            Spend(budget, chosen.value);
        return Status.Complete;
    }

    private static void Spend(SpellWork budget, FixedKey id)
    {
        budget.SpellsCount--;
        // UsedSpells lists the spells still to be cast, so removing the entry keeps
        // SpellWorkProcessor from drawing it again until OnStartRunning refills the list.
        budget.UsedSpells.RemoveBySwap(budget.UsedSpells.FindIndex(entry => entry.Value1 == id));
    }
}
