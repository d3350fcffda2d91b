namespace Wayhold.Framework.LiveOps;

/// <summary>Shows no prompt. It notes that one was asked for, which unlocks the stand-alone banner.</summary>
public sealed class RateUsProviderMock : IRateUsProvider
{
    [OwnPreference]
    public const string SHOW_RATE_US_DEV_BUILD = "ShowRateUsDevBuild";

    public bool ShowRateUs(int minStars = 4) => NoteRequest();

    public bool ShowCustomRateUs(int rate) => NoteRequest();

    public void ShowRateUsAgain()
    {
    }

    private static bool NoteRequest()
    {
        Preferences.SetInt(SHOW_RATE_US_DEV_BUILD, 1);
        return false;
    }
}
