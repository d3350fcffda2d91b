/*
 * Relays each catalogue call to the method of the same name and arguments on Next, so a derived
 * class only has to say which object comes after it. Next is read afresh on each call, which lets
 * the target be set late; AnalyticsManager relies on this and throws while it has none. Nothing is
 * stored, checked or caught here, so a null goes down as null and an error from below reaches the
 * caller. Several overloads differ only in the count or order of their arguments, so a changed
 * argument list may still compile and land in another one.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Passes the whole catalogue on, unchanged, to the next layer down.</summary>
public abstract class AnalyticsForwarder : IAnalyticsCatalogue
{
    /// <summary>
    /// Must not return this object or lead back to it, since each method would then call itself
    /// until the stack ran out. A subclass may narrow the type, as AnalyticsManager does with
    /// IAnalyticsProvider to reach the cloud methods too.
    /// </summary>
    protected abstract IAnalyticsCatalogue Next { get; }

    public void TrackApplicationLoaded() => Next.TrackApplicationLoaded();
    public void TrackRewardedOffer(string place) => Next.TrackRewardedOffer(place);
    public void TrackScreen(string screen) => Next.TrackScreen(screen);
    public void TrackClick(string screen, string element) => Next.TrackClick(screen, element);

    /// <summary>
    /// Two strings also fit the overload with default values, but the compiler prefers this one
    /// because no default has to be filled in.
    /// </summary>
    public void TrackEvent(string eventName, string eventParam) => Next.TrackEvent(eventName, eventParam);

    public void TrackEvent(string eventName, string eventParam, string eventParam2) =>
        Next.TrackEvent(eventName, eventParam, eventParam2);

    /// <summary>
    /// The numbers come before the text. A call such as ("x", 1, 2, "y") also fits the overload
    /// with two optional strings, and this one wins because it needs no default.
    /// </summary>
    public void TrackEvent(string eventName, int eventParam1, int eventParam2, string eventParam) =>
        Next.TrackEvent(eventName, eventParam1, eventParam2, eventParam);

    /// <summary>
    /// All five values are passed on, so the next layer gets the defaults filled in here and not
    /// its own. The compiler takes defaults from the type the caller sees, so they have to agree
    /// with those of the interface, or the same call would send different values through each.
    /// </summary>
    public void TrackEvent(
        string eventName, string name = "", int metric = 0, int metric2 = 0, ExtraData? extraData = null) =>
        Next.TrackEvent(eventName, name, metric, metric2, extraData);

    /// <summary>
    /// A call with an event and one number, such as ("x", 1), lands here, with 0 and two empty
    /// strings filled in.
    /// </summary>
    public void TrackEvent(
        string eventName, int eventParam1 = 0, int eventParam2 = 0, string eventParam3 = "", string eventParam4 = "") =>
        Next.TrackEvent(eventName, eventParam1, eventParam2, eventParam3, eventParam4);

    /// <summary>
    /// No value has a default, so a caller fills all six places. Four of them are strings, and
    /// swapping two of those still compiles.
    /// </summary>
    public void TrackTagEvent(
        string eventName, string tag, int eventParam1, int eventParam2, string eventParam3, string eventParam4) =>
        Next.TrackTagEvent(eventName, tag, eventParam1, eventParam2, eventParam3, eventParam4);

    /// <summary>
    /// Each form goes to its own counterpart. Folding the short ones into the longest would change
    /// what is sent, since AnalyticsProviderBase adds JSON only in the form that takes extraData.
    /// </summary>
    public void TrackLevelStarted(int level) => Next.TrackLevelStarted(level);
    public void TrackLevelStarted(int level, string levelName) => Next.TrackLevelStarted(level, levelName);

    public void TrackLevelStarted(int level, string levelName, ExtraData? extraData) =>
        Next.TrackLevelStarted(level, levelName, extraData);

    public void TrackLevelCompleted(int level) => Next.TrackLevelCompleted(level);
    public void TrackLevelCompleted(int level, string levelName) => Next.TrackLevelCompleted(level, levelName);

    public void TrackLevelCompleted(int level, string levelName, ExtraData? extraData) =>
        Next.TrackLevelCompleted(level, levelName, extraData);

    public void TrackLevelFailed(int level) => Next.TrackLevelFailed(level);
    public void TrackLevelFailed(int level, string levelName) => Next.TrackLevelFailed(level, levelName);

    public void TrackLevelFailed(int level, string levelName, ExtraData? extraData) =>
        Next.TrackLevelFailed(level, levelName, extraData);

    public void TrackLevelExtraStarted(string levelType, int sequenceNumber) =>
        Next.TrackLevelExtraStarted(levelType, sequenceNumber);

    /// <summary>
    /// AnalyticsProviderBase joins type and name for this form, so "bonus" and "cave" become
    /// "bonus_cave", while the short form sends "bonus" alone. A level started with one form and
    /// ended with the other is reported under two names.
    /// </summary>
    public void TrackLevelExtraStarted(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Next.TrackLevelExtraStarted(levelType, sequenceNumber, levelName, extraData);

    public void TrackLevelExtraCompleted(string levelType, int sequenceNumber) =>
        Next.TrackLevelExtraCompleted(levelType, sequenceNumber);

    public void TrackLevelExtraCompleted(
        string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Next.TrackLevelExtraCompleted(levelType, sequenceNumber, levelName, extraData);

    public void TrackLevelExtraFailed(string levelType, int sequenceNumber) =>
        Next.TrackLevelExtraFailed(levelType, sequenceNumber);

    public void TrackLevelExtraFailed(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Next.TrackLevelExtraFailed(levelType, sequenceNumber, levelName, extraData);

    public void TrackChunkStarted(string chunkName, int sequenceNumber) =>
        Next.TrackChunkStarted(chunkName, sequenceNumber);

    public void TrackChunkStarted(string chunkName, int sequenceNumber, ExtraData? extraData) =>
        Next.TrackChunkStarted(chunkName, sequenceNumber, extraData);

    /// <summary>
    /// Neither name nor number is given at the end of a chunk, so only the order of calls ties it
    /// to its TrackChunkStarted.
    /// </summary>
    public void TrackChunkCompleted() => Next.TrackChunkCompleted();
    public void TrackChunkCompleted(ExtraData? extraData) => Next.TrackChunkCompleted(extraData);
    public void TrackChunkFailed() => Next.TrackChunkFailed();
    public void TrackChunkFailed(ExtraData? extraData) => Next.TrackChunkFailed(extraData);

    public void TrackTutorialCompleted() => Next.TrackTutorialCompleted();
    /// <summary>
    /// The type of the second argument picks the overload. AnalyticsProviderBase turns the number
    /// into text, so 3 and "3" are reported alike.
    /// </summary>
    public void TrackTutorialStep(string tutorialName, int step) => Next.TrackTutorialStep(tutorialName, step);

    public void TrackTutorialStep(string tutorialName, string stepName) =>
        Next.TrackTutorialStep(tutorialName, stepName);

    public void TrackItem(string itemName) => Next.TrackItem(itemName);

    /// <summary>
    /// Nothing here has a default, so a caller gives either the name alone or all four values.
    /// </summary>
    public void TrackItem(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Next.TrackItem(itemName, gameItemSourceType, ownedItems, extraData);

    public void TrackItemLoss(string itemName) => Next.TrackItemLoss(itemName);

    public void TrackItemLoss(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Next.TrackItemLoss(itemName, gameItemSourceType, ownedItems, extraData);

    public void TrackItemMerge(string itemName, int fromRarity, int toRarity, ExtraData? extraData = null) =>
        Next.TrackItemMerge(itemName, fromRarity, toRarity, extraData);

    public void TrackItemEquip(string itemName, int rarity = 0, ExtraData? extraData = null) =>
        Next.TrackItemEquip(itemName, rarity, extraData);

    public void TrackItemUnequip(string itemName, int rarity = 0, ExtraData? extraData = null) =>
        Next.TrackItemUnequip(itemName, rarity, extraData);

    public void TrackSoftIncome(int amount, int total) => Next.TrackSoftIncome(amount, total);

    /// <summary>
    /// The texts come first in the long form: ("shop", "gold", 50, 200) means an amount of 50 and a
    /// total of 200. The outcome and hard-currency methods keep this order.
    /// </summary>
    public void TrackSoftIncome(string place, string currencyName, int amount, int total) =>
        Next.TrackSoftIncome(place, currencyName, amount, total);

    public void TrackSoftOutcome(int amount, int total) => Next.TrackSoftOutcome(amount, total);

    public void TrackSoftOutcome(string place, string currencyName, int amount, int total) =>
        Next.TrackSoftOutcome(place, currencyName, amount, total);

    public void TrackHardIncome(int amount, int total) => Next.TrackHardIncome(amount, total);

    public void TrackHardIncome(string place, string currencyName, int amount, int total) =>
        Next.TrackHardIncome(place, currencyName, amount, total);

    public void TrackHardOutcome(int amount, int total) => Next.TrackHardOutcome(amount, total);

    public void TrackHardOutcome(string place, string currencyName, int amount, int total) =>
        Next.TrackHardOutcome(place, currencyName, amount, total);

    /// <summary>
    /// Lives take the place last, whereas the currency methods take it first. Mixing up those two
    /// orders does not compile, but swapping amount and total does.
    /// </summary>
    public void TrackLivesIncome(int amount, int total, string place) => Next.TrackLivesIncome(amount, total, place);
    public void TrackLivesOutcome(int amount, int total, string place) => Next.TrackLivesOutcome(amount, total, place);

    public void TrackBattlePassUnlocked(string battlePassName) => Next.TrackBattlePassUnlocked(battlePassName);

    /// <summary>
    /// The source comes before the pass name here and in TrackBattlePassRewardTaken, while the
    /// other battle-pass methods start with the pass name. Both are strings, so the wrong order
    /// would compile and report the source as the pass.
    /// </summary>
    public void TrackBattlePassProgress(
        string receivedFrom, string battlePassName, int stepNumber, int timeFromStartMin) =>
        Next.TrackBattlePassProgress(receivedFrom, battlePassName, stepNumber, timeFromStartMin);

    public void TrackBattlePassRewardTaken(
        string receivedFrom, string battlePassName, int stepNumber, int timeFromStartMin) =>
        Next.TrackBattlePassRewardTaken(receivedFrom, battlePassName, stepNumber, timeFromStartMin);

    public void TrackBattlePassFinished(string battlePassName, int stepCount, int timeFromStartMin) =>
        Next.TrackBattlePassFinished(battlePassName, stepCount, timeFromStartMin);

    public void TrackBattlePassStarted(string battlePassName, int battlePassNumber) =>
        Next.TrackBattlePassStarted(battlePassName, battlePassNumber);

    public void TrackBattlePassFailed(string battlePassName, int stepNumber) =>
        Next.TrackBattlePassFailed(battlePassName, stepNumber);

    public void TrackBattlePassUpgrade(string newBattlePassName, int stepNumber, int timeFromStartMin) =>
        Next.TrackBattlePassUpgrade(newBattlePassName, stepNumber, timeFromStartMin);

    public void TrackBattlePassScrolled(string battlePassName, int stepNumber, int timeFromStartMin) =>
        Next.TrackBattlePassScrolled(battlePassName, stepNumber, timeFromStartMin);

    public void TrackBattlePassFirstShow(string battlePassName, int stepNumber, int timeFromStartMin) =>
        Next.TrackBattlePassFirstShow(battlePassName, stepNumber, timeFromStartMin);

    public void TrackBattlePassClick(string battlePassName, int stepNumber, int timeFromStartMin) =>
        Next.TrackBattlePassClick(battlePassName, stepNumber, timeFromStartMin);

    /// <summary>
    /// The names are not walked here. A lazy sequence runs only when a lower layer reads it, and an
    /// error in it shows up there.
    /// </summary>
    public void TrackOfferList(IEnumerable<string> offerNameList) => Next.TrackOfferList(offerNameList);

    /// <summary>
    /// A time left out becomes 0, so the layers below cannot tell it from an offer whose time is
    /// given as 0.
    /// </summary>
    public void TrackOfferAvailable(string offerName, int remainingTime = 0) =>
        Next.TrackOfferAvailable(offerName, remainingTime);

    public void TrackOfferUnavailable(string offerName) => Next.TrackOfferUnavailable(offerName);

    public void TrackOfferShown(string offerName, string place, int remainingTime = 0) =>
        Next.TrackOfferShown(offerName, place, remainingTime);

    public void TrackOfferClosed(string offerName, string place, int remainingTime = 0) =>
        Next.TrackOfferClosed(offerName, place, remainingTime);

    public void TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime = 0) =>
        Next.TrackOfferPurchaseAttempt(offerName, place, remainingTime);

    public void TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime = 0) =>
        Next.TrackOfferPurchaseSuccess(offerName, place, remainingTime);

    public void TrackOfferPurchaseFailed(string offerName, string place, int remainingTime = 0) =>
        Next.TrackOfferPurchaseFailed(offerName, place, remainingTime);

    public void TrackMigrationToLocalStorageStarted(ExtraData? extraData) =>
        Next.TrackMigrationToLocalStorageStarted(extraData);

    public void TrackMigrationToLocalStorageCompleted() => Next.TrackMigrationToLocalStorageCompleted();
    public void TrackMigrationToLocalStorageFailed(string? error) => Next.TrackMigrationToLocalStorageFailed(error);

    public void TrackInGameEventAvailable(string inGameEventName) => Next.TrackInGameEventAvailable(inGameEventName);

    public void TrackInGameEventScreenOpen(string inGameEventName, string screenName) =>
        Next.TrackInGameEventScreenOpen(inGameEventName, screenName);

    public void TrackInGameEventStarted(string inGameEventName) => Next.TrackInGameEventStarted(inGameEventName);

    /// <summary>
    /// The progress entries go down as they are. AnalyticsProviderBase copies them before it adds
    /// its own keys, so no copy is needed here.
    /// </summary>
    public void TrackInGameEventMilestone(
        string inGameEventName, int inGameEventSpendTime, string milestoneName, ExtraData? progressState) =>
        Next.TrackInGameEventMilestone(inGameEventName, inGameEventSpendTime, milestoneName, progressState);

    /// <summary>
    /// A null completionType is allowed: AnalyticsProviderBase then writes no entry for it.
    /// </summary>
    public void TrackInGameEventResult(
        string inGameEventName,
        int inGameEventDurationTime,
        string milestoneName,
        string? completionType,
        ExtraData? progressState) =>
        Next.TrackInGameEventResult(
            inGameEventName, inGameEventDurationTime, milestoneName, completionType, progressState);
}
