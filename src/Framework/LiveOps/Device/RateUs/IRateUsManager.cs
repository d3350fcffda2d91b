namespace Wayhold.Framework.LiveOps;

/// <summary>The facade's rating prompts, and the way to the game's store page.</summary>
public interface IRateUsManager : IRateUsProvider
{
    void Initialize();

    /// <summary>Does nothing in a build that names no store.</summary>
    void OpenAndroidMarket();
}
