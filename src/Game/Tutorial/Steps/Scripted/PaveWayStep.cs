namespace Wayhold.Game.Tutorial;

/// <summary>Lays a way from one building to another.</summary>
public sealed class PaveWayStep : TutorialStep<PaveWayStepProcessor>
{
    public int FirstNodeLevelGuid { get; init; }

    public int SecondNodeLevelGuid { get; init; }
}
