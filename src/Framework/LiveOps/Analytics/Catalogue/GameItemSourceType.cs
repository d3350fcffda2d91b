namespace Wayhold.Framework.LiveOps;

/// <summary>How the player came by an item. The numbers are sent with the event.</summary>
public enum GameItemSourceType
{
    Free = 1,
    Ads = 2,
    SoftCurrency = 3,
    HardCurrency = 4,
    IAP = 5,
    BattlePass = 6,
}
