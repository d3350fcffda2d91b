namespace Wayhold.Framework.LiveOps;

/// <summary>Asks the player to rate the game. True means that a prompt was shown.</summary>
public interface IRateUsProvider
{
    bool ShowRateUs(int minStars = 4);
    bool ShowCustomRateUs(int rate);
    void ShowRateUsAgain();
}
