/*
 * Turns item, currency, life and offer calls into calls on Tracker. Plain currency and short item
 * calls have Tracker methods of their own; the rest go out as general events under a fixed name.
 * Those events have no named fields, only places for numbers and strings, so the order of
 * arguments is what gives each value its meaning. Changing an event name or an order changes the
 * reported data, though the code still compiles.
 */
namespace Wayhold.Framework.LiveOps;

// Items, currencies, lives and offers.
public abstract partial class AnalyticsProviderBase
{
    public const string LIFE_INCOME_EVENT = "lives_income";
    public const string LIFE_OUTCOME_EVENT = "lives_outcome";
    public const string LIVES_LOSS_EVENT = "lives_loss";

    public void TrackItem(string itemName) => Tracker.TrackItem(itemName);

    /// <summary>
    /// The count goes in the first number and the source, as its enum number, in the second.
    /// Renumbering GameItemSourceType would therefore change the meaning of reported items.
    /// </summary>
    public void TrackItem(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Tracker.TrackEvent("item", ownedItems, (int)gameItemSourceType, itemName, JsonOrEmpty(extraData));

    /// <summary>
    /// The short form knows neither count nor source, so it reports 0 owned and Free.
    /// </summary>
    public void TrackItemLoss(string itemName) =>
        Tracker.TrackItemLoss(itemName, ownedItems: 0, (int)GameItemSourceType.Free);

    public void TrackItemLoss(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Tracker.TrackEvent("item_loss", ownedItems, (int)gameItemSourceType, itemName, JsonOrEmpty(extraData));

    public void TrackItemMerge(string itemName, int fromRarity, int toRarity, ExtraData? extraData = null) =>
        Tracker.TrackTagEvent("item_merge", itemName, fromRarity, toRarity, "", "");

    /// <summary>
    /// The item name travels as the tag. Only one number is known, so the second is 0 and the last
    /// string stays empty.
    /// </summary>
    public void TrackItemEquip(string itemName, int rarity = 0, ExtraData? extraData = null) =>
        Tracker.TrackTagEvent("item_equip", itemName, rarity, 0, Json(extraData), "");

    public void TrackItemUnequip(string itemName, int rarity = 0, ExtraData? extraData = null) =>
        Tracker.TrackTagEvent("item_unequip", itemName, rarity, 0, Json(extraData), "");

    public void TrackSoftIncome(int amount, int total) => Tracker.TrackSoftIncome(amount, total);

    /// <summary>
    /// Tracker wants the numbers first, so ("shop", "gold", 50, 200) goes on as (50, 200, "shop",
    /// "gold"). The other currency methods with a place reorder in the same way.
    /// </summary>
    public void TrackSoftIncome(string place, string currencyName, int amount, int total) =>
        Tracker.TrackSoftIncome(amount, total, place, currencyName);

    public void TrackSoftOutcome(int amount, int total) => Tracker.TrackSoftOutcome(amount, total);

    public void TrackSoftOutcome(string place, string currencyName, int amount, int total) =>
        Tracker.TrackSoftOutcome(amount, total, place, currencyName);

    public void TrackHardIncome(int amount, int total) => Tracker.TrackHardIncome(amount, total);

    public void TrackHardIncome(string place, string currencyName, int amount, int total) =>
        Tracker.TrackHardIncome(amount, total, place, currencyName);

    public void TrackHardOutcome(int amount, int total) => Tracker.TrackHardOutcome(amount, total);

    public void TrackHardOutcome(string place, string currencyName, int amount, int total) =>
        Tracker.TrackHardOutcome(amount, total, place, currencyName);

    public void TrackLivesIncome(int amount, int total, string place) =>
        Tracker.TrackEvent(LIFE_INCOME_EVENT, amount, total, place);

    public void TrackLivesOutcome(int amount, int total, string place)
    {
        Tracker.TrackEvent(LIFE_OUTCOME_EVENT, amount, total, place);
        if (total <= amount)
            Tracker.TrackEvent(LIVES_LOSS_EVENT);
    }

    /// <summary>
    /// The names become one string, so "starter" and "weekend" are sent as "starter,weekend", and
    /// an empty list as an empty string. A name must hold no comma, or it would read as two. A null
    /// list throws.
    /// </summary>
    public void TrackOfferList(IEnumerable<string> offerNameList) =>
        Tracker.TrackEvent("offers", string.Join(',', offerNameList));

    /// <summary>
    /// No place is known yet, so its string is sent empty and the offer name keeps the position it
    /// has in the other timed offer events.
    /// </summary>
    public void TrackOfferAvailable(string offerName, int remainingTime = 0) =>
        Tracker.TrackEvent("offer_available", remainingTime, offerName, "");

    public void TrackOfferUnavailable(string offerName) => Tracker.TrackEvent("offer_unavailable", offerName);

    public void TrackOfferShown(string offerName, string place, int remainingTime = 0) =>
        Tracker.TrackEvent("offer_shown", remainingTime, offerName, place);

    public void TrackOfferClosed(string offerName, string place, int remainingTime = 0) =>
        Tracker.TrackEvent("offer_closed", remainingTime, offerName, place);

    public void TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime = 0) =>
        Tracker.TrackEvent("offer_purchase_attempt", remainingTime, offerName, place);

    public void TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime = 0) =>
        Tracker.TrackEvent("offer_purchase_success", remainingTime, offerName, place);

    public void TrackOfferPurchaseFailed(string offerName, string place, int remainingTime = 0) =>
        Tracker.TrackEvent("offer_purchase_fail", remainingTime, offerName, place);
}
