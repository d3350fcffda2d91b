namespace Wayhold.Engine.Rendering;

/// <summary>What a clip player needs to know in every frame, kept apart from the player itself.</summary>
internal struct ClipClock
{
    public float SecondsOnPage;

    /// <summary>Infinite while no clip plays.</summary>
    public float SecondsToNextPage;

    public float Speed;

    /// <summary>Its flags have changed since it last chose, and no clip was asked for by name.</summary>
    public bool IsChoiceDue;

    /// <summary>It has started, and is enabled.</summary>
    public bool IsRunning;

    /// <summary>A new player's: at rest, with a clip to choose.</summary>
    public static ClipClock New => new() { SecondsToNextPage = float.PositiveInfinity, Speed = 1, IsChoiceDue = true };
}
