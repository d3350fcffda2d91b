namespace Wayhold.Framework.LiveOps;

/// <summary>The game's entry to rewarded adverts.</summary>
public interface IAdsService
{
    Task Initialize();

    /// <summary>Always completes: with true when the reward was earned.</summary>
    Task<bool> TryShowRewarded(string place);
}
