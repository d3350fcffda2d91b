/*
 * Declares the tracking operations shared by IAnalyticsManager and IAnalyticsProvider, so an
 * operation added here has to be implemented on both sides. The cloud operations are declared in
 * those two interfaces instead, and several of them differ in the user id. AnalyticsProviderBase
 * turns the calls into tracker calls. Many neighbouring arguments have the same type, so the
 * compiler cannot catch two that are swapped.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The analytics operations that the manager and its provider have in common.</summary>
public interface IAnalyticsCatalogue
{
    void TrackApplicationLoaded();
    void TrackRewardedOffer(string place);
    void TrackScreen(string screen);
    void TrackClick(string screen, string element);

    /// <summary>
    /// A call with two texts also fits the overload with a name and metrics, but C# prefers this
    /// one because it needs no defaults. To reach the other, write the argument as name: "p" or
    /// pass a metric too.
    /// </summary>
    void TrackEvent(string eventName, string eventParam);
    void TrackEvent(string eventName, string eventParam, string eventParam2);
    void TrackEvent(string eventName, int eventParam1, int eventParam2, string eventParam);
    /// <summary>
    /// A call with eventName alone fits this overload and the next equally and does not compile.
    /// Defaults come from the type that a call is made through, so keep them equal to those in
    /// AnalyticsProviderBase.
    /// </summary>
    void TrackEvent(string eventName, string name = "", int metric = 0, int metric2 = 0, ExtraData? extraData = null);
    void TrackEvent(
        string eventName, int eventParam1 = 0, int eventParam2 = 0, string eventParam3 = "", string eventParam4 = "");
    void TrackTagEvent(
        string eventName, string tag, int eventParam1, int eventParam2, string eventParam3, string eventParam4);

    void TrackLevelStarted(int level);
    void TrackLevelStarted(int level, string levelName);
    void TrackLevelStarted(int level, string levelName, ExtraData? extraData);
    void TrackLevelCompleted(int level);
    void TrackLevelCompleted(int level, string levelName);
    void TrackLevelCompleted(int level, string levelName, ExtraData? extraData);
    void TrackLevelFailed(int level);
    void TrackLevelFailed(int level, string levelName);
    void TrackLevelFailed(int level, string levelName, ExtraData? extraData);

    void TrackLevelExtraStarted(string levelType, int sequenceNumber);
    void TrackLevelExtraStarted(string levelType, int sequenceNumber, string levelName, ExtraData? extraData);
    void TrackLevelExtraCompleted(string levelType, int sequenceNumber);
    void TrackLevelExtraCompleted(string levelType, int sequenceNumber, string levelName, ExtraData? extraData);
    void TrackLevelExtraFailed(string levelType, int sequenceNumber);
    void TrackLevelExtraFailed(string levelType, int sequenceNumber, string levelName, ExtraData? extraData);

    void TrackChunkStarted(string chunkName, int sequenceNumber);
    void TrackChunkStarted(string chunkName, int sequenceNumber, ExtraData? extraData);
    /// <summary>
    /// The end of a chunk is reported without a name or number, so the call itself does not say
    /// which chunk it closes; only the start does.
    /// </summary>
    void TrackChunkCompleted();
    void TrackChunkCompleted(ExtraData? extraData);
    void TrackChunkFailed();
    void TrackChunkFailed(ExtraData? extraData);

    void TrackTutorialCompleted();
    /// <summary>
    /// The type of the second argument decides whether a step is told by number or, in the next
    /// overload, by name.
    /// </summary>
    void TrackTutorialStep(string tutorialName, int step);
    void TrackTutorialStep(string tutorialName, string stepName);

    void TrackItem(string itemName);
    /// <summary>
    /// The enum starts at 1, so an unset GameItemSourceType is 0, a value on which GetName throws.
    /// </summary>
    void TrackItem(string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData);
    void TrackItemLoss(string itemName);
    void TrackItemLoss(string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData);
    void TrackItemMerge(string itemName, int fromRarity, int toRarity, ExtraData? extraData = null);
    void TrackItemEquip(string itemName, int rarity = 0, ExtraData? extraData = null);
    void TrackItemUnequip(string itemName, int rarity = 0, ExtraData? extraData = null);

    void TrackSoftIncome(int amount, int total);
    /// <summary>
    /// Swapping place with currencyName, or amount with total, still compiles. The lives operations
    /// put place last.
    /// </summary>
    void TrackSoftIncome(string place, string currencyName, int amount, int total);
    void TrackSoftOutcome(int amount, int total);
    void TrackSoftOutcome(string place, string currencyName, int amount, int total);
    void TrackHardIncome(int amount, int total);
    void TrackHardIncome(string place, string currencyName, int amount, int total);
    void TrackHardOutcome(int amount, int total);
    void TrackHardOutcome(string place, string currencyName, int amount, int total);
    void TrackLivesIncome(int amount, int total, string place);
    void TrackLivesOutcome(int amount, int total, string place);

    void TrackBattlePassUnlocked(string battlePassName);
    /// <summary>
    /// Here and in the next operation receivedFrom comes first, whereas the other battle pass
    /// operations start with the name of the pass. Both are texts, so a mix-up compiles.
    /// </summary>
    void TrackBattlePassProgress(string receivedFrom, string battlePassName, int stepNumber, int timeFromStartMin);
    void TrackBattlePassRewardTaken(string receivedFrom, string battlePassName, int stepNumber, int timeFromStartMin);
    void TrackBattlePassFinished(string battlePassName, int stepCount, int timeFromStartMin);
    void TrackBattlePassStarted(string battlePassName, int battlePassNumber);
    void TrackBattlePassFailed(string battlePassName, int stepNumber);
    void TrackBattlePassUpgrade(string newBattlePassName, int stepNumber, int timeFromStartMin);
    void TrackBattlePassScrolled(string battlePassName, int stepNumber, int timeFromStartMin);
    void TrackBattlePassFirstShow(string battlePassName, int stepNumber, int timeFromStartMin);
    void TrackBattlePassClick(string battlePassName, int stepNumber, int timeFromStartMin);

    void TrackOfferList(IEnumerable<string> offerNameList);
    /// <summary>
    /// An omitted remainingTime arrives as 0, so the receiver cannot tell a time not given from one
    /// that has run out.
    /// </summary>
    void TrackOfferAvailable(string offerName, int remainingTime = 0);
    void TrackOfferUnavailable(string offerName);
    void TrackOfferShown(string offerName, string place, int remainingTime = 0);
    void TrackOfferClosed(string offerName, string place, int remainingTime = 0);
    void TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime = 0);
    void TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime = 0);
    void TrackOfferPurchaseFailed(string offerName, string place, int remainingTime = 0);

    void TrackMigrationToLocalStorageStarted(ExtraData? extraData);
    void TrackMigrationToLocalStorageCompleted();
    void TrackMigrationToLocalStorageFailed(string? error);

    void TrackInGameEventAvailable(string inGameEventName);
    void TrackInGameEventScreenOpen(string inGameEventName, string screenName);
    void TrackInGameEventStarted(string inGameEventName);
    void TrackInGameEventMilestone(
        string inGameEventName, int inGameEventSpendTime, string milestoneName, ExtraData? progressState);
    void TrackInGameEventResult(
        string inGameEventName,
        int inGameEventDurationTime,
        string milestoneName,
        string? completionType,
        ExtraData? progressState);
}
