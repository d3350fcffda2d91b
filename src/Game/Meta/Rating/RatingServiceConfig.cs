namespace Wayhold.Game.Meta;

/// <summary>The figures of the rating's formulas.</summary>
public sealed class RatingServiceConfig
{
    /// <summary>How far the opponent's rating may lie from the player's, as a fraction of it.</summary>
    public float EnemyRatingRange { get; init; } = 0.05f;

    public int InitialRating { get; init; } = 500;

    /// <summary>What every win gives.</summary>
    public float IncreaseConst1 { get; init; } = 5;

    /// <summary>What a win gives on top, before damping.</summary>
    public float IncreaseConst2 { get; init; } = 10;

    /// <summary>What each point of the opponent's lead adds, before damping.</summary>
    public float IncreaseConst3 { get; init; } = 0.1f;

    /// <summary>The damping of a win per rating point.</summary>
    public float IncreaseConst4 { get; init; } = 1.001f;

    /// <summary>What a loss takes, before growth.</summary>
    public float DecreaseConst1 { get; init; } = 2;

    /// <summary>What each point of the player's lead adds, before growth.</summary>
    public float DecreaseConst2 { get; init; } = 0.001f;

    /// <summary>The growth of a loss per rating point.</summary>
    public float DecreaseConst3 { get; init; } = 1.001f;

    public static RatingServiceConfig Load() => ConfigFile.Load<RatingServiceConfig>("rating");
}
