namespace Wayhold.Game.Tutorial;

/// <summary>One lesson: a script of steps for one level.</summary>
public sealed class TutorialData
{
    /// <summary>The stored level number, counted from 0, at which the lesson runs.</summary>
    public required int LevelIndex { get; init; }

    /// <summary>The author's label.</summary>
    public string Id { get; init; } = "";

    /// <summary>The level starts in place of the home screen. What the win before it promised is not granted.</summary>
    public bool IsSkipHome { get; init; }

    public ITutorialStep[] Steps { get; init; } = [];
}
