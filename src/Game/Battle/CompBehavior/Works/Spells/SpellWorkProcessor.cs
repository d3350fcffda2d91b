/*
 * Decides when the computer may cast and which spell. OnStartRunning must run before Execute, as
 * it fills the cast count and the spell list that Execute relies on. Both live in the work, where
 * ApplySpellWorkProcessor reduces them after a cast.
 */
namespace Wayhold.Game.Battle;

/// <summary>Draws a level's number of casts, and in play passes on a spell drawn by weight if it is ready.</summary>
public sealed class SpellWorkProcessor : BehaviorWorkProcessor<SpellWork>
{
    private readonly ISideRatings _ratings = WorldResolver.Resolve<ISideRatings>();

    private readonly Dictionary<string, SpellConfig> _spellConfigs =
        WorldResolver.Resolve<IEnumerable<SpellConfig>>().ToDictionary(config => config.Id);

    public override void OnStartRunning(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, SpellWork work)
    {
        var amounts = work.ValueWeightAmountSpells;
        var drawn = EngineHelper.GetRandomByProbability([.. amounts.Select(each => each.Value2)]);
        work.SpellsCount = amounts[drawn].Value1;
        // Cleared first so that a new start does not add to leftovers. The list is separate from
        // the authored array, so later removals leave that array whole.
        work.UsedSpells.Clear();
        work.UsedSpells.AddRange(work.ValueWeightUsedSpells);
    }

    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, SpellWork work)
    {
        if (work.SpellsCount == 0 || work.UsedSpells.Count == 0)
            return Status.Break;

        var balance = entities.GetSingleton<GlobalHealthDynamicComponent>();
        // The lead must outlast the timer: with a timer of 5, a growthTime of exactly 5 still
        // breaks.
        if (balance.growth != GrowthType.Increase || balance.growthTime <= work.TimerHealthDynamic)
            return Status.Break;

        Span<float> weights = stackalloc float[work.UsedSpells.Count];
        for (var index = 0; index < weights.Length; index++)
            weights[index] = work.UsedSpells[index].Value2;

        var id = work.UsedSpells[EngineHelper.GetRandomByProbability(weights)].Value1;
        // Only the one drawn spell is tested; if it is not ready, the work breaks without trying
        // another.
        return IsAvailableSpell(entities, id, owner) ? state.Pass(new TransferSpellData(id)) : Status.Break;
    }

    /// <summary>
    /// The null check comes first, so the status is read only from a spell that was found.
    /// </summary>
    private bool IsAvailableSpell(EntityManager entities, string id, AffiliationConstantID owner) =>
        entities.FindSpell(id, owner) is { IsNull: false } spell
        && _ratings.GetRating(owner) >= _spellConfigs[id].OpenOnRating
        && entities.Read<SpellMachineStatus>(spell).Current == SpellStateType.Available;
}
