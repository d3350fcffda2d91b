namespace Wayhold.Game.Tutorial;

/// <summary>Counts down on the countdown panel until a build point has been built on.</summary>
public sealed class CustomTimerStep : TutorialStep<CustomTimerStepProcessor>
{
    public int TargetLevelGuid { get; init; }

    /// <summary>In seconds.</summary>
    public float Timer { get; init; } = 8;

    /// <summary>Goes on waiting at zero, rather than build <see cref="DefaultBuilding"/>.</summary>
    public bool IsWaitPlayerInput { get; init; } = true;

    [EntityKeyString]
    public string DefaultBuilding { get; init; } = "";
}
