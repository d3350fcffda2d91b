/*
 * Vets the rewards of one result, win or loss, whichever the given remote value name selects. Its
 * checks are independent, so a single refusal can name a missing currency, bad factors, negative
 * rewards and unknown spells together.
 */
namespace Wayhold.Game.Meta;

/// <summary>Takes the rewards of a win, or those of a loss, from the remote configuration.</summary>
public sealed class RemoteListenerWinLoseRewards(
    WinLoseRewardsConfig config, string remoteConfigValue, CurrenciesConfig currencies, IEnumerable<SpellConfig> spells)
    : AbstractRemoteConfigListenerJson<WinLoseRewardsConfig>(config, remoteConfigValue)
{
    protected override IEnumerable<string> FindFaults(WinLoseRewardsConfig outcome)
    {
        if (!currencies.Currencies.Contains(outcome.CurrencyType))
            yield return $"There is no currency '{outcome.CurrencyType}'.";

        if (outcome is not { GuaranteedSoftFactor: > 0, ExtraSoftFactor: > 0 })
            yield return "Both factors must be above 0.";

        if (outcome.GuaranteedSoft < 0 || outcome.ExtraSoft < 0)
            yield return "A reward cannot be negative.";

        foreach (var bracket in outcome.SpellWeight)
        {
            if (bracket?.Weights is null or [])
                yield return "A bracket lists no spell.";

            // A null bracket has been reported above and has nothing to walk here.
            foreach (var entry in bracket?.Weights ?? [])
            {
                // A null entry is compared as a null id, so it too is reported unless a spell has
                // no id.
                if (!spells.Any(spell => spell.Id == entry?.SpellID))
                    yield return $"There is no spell '{entry?.SpellID}'.";
            }
        }
    }
}
