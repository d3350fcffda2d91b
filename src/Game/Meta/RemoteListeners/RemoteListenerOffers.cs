/*
 * Refuses the remote offers as a whole if one has a negative price or reward, or sits on the spell
 * panel at a price that is not in currency. Each offer yields one fault at most, the first that
 * applies.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Takes the offers from the remote configuration.</summary>
public sealed class RemoteListenerOffers(OffersConfig config, SpellUIViewConfig spells)
    : AbstractRemoteConfigListenerJson<OffersConfig>(config, nameof(TalWrapperGameConfig.offers))
{
    // An offer that could not be read is left to the offers service, which skips it.
    protected override IEnumerable<string> FindFaults(OffersConfig outcome)
    {
        // OfType also drops null entries, so the checks below can read each offer's members.
        foreach (var offer in outcome.Offers?.OfType<IOffer>() ?? [])
        {
            if (offer.Price is CurrencyPrice { Amount: < 0 })
                yield return $"The offer '{offer.Id}' has a negative price.";
            else if (offer.Rewards.Any(IsNegative))
                yield return $"The offer '{offer.Id}' has a negative reward.";
            else if (IsOnSpellPanel(offer) && offer.Price is not (null or CurrencyPrice))
                yield return $"The offer '{offer.Id}' has a price that cannot be paid: {offer.Price}.";
        }
    }

    /// <summary>
    /// An offer is on the panel when a spell there names its id.
    /// </summary>
    private bool IsOnSpellPanel(IOffer offer) => spells.Spells.Any(spell => spell.OfferId == offer.Id);

    private static bool IsNegative(IReward? reward) =>
        reward is CurrencyReward { Amount: < 0 } or SpellReward { Amount: < 0 };
}
