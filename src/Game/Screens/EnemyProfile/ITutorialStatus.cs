namespace Wayhold.Game.Screens;

/// <summary>What the screens need to know of the tutorial.</summary>
public interface ITutorialStatus
{
    /// <summary>Whether the current level is a lesson.</summary>
    bool IsLesson { get; }
}
