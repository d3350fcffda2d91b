namespace Wayhold.Framework.Common;

/// <summary>What kind of build this is, and whether it is running a game.</summary>
public static class EngineTools
{
    /// <summary>The game has no editor.</summary>
    public static bool IsEditor() => false;

    /// <summary>True for the configuration in which the game is released.</summary>
    public static bool IsCloudBuild() =>
#if DEBUG
        false;
#else
        true;
#endif

    public static bool IsPlayMode() => Host.IsRunning;
}
