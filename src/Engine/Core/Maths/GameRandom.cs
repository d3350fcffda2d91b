namespace Wayhold.Engine;

/// <summary>The host's two random streams, kept apart so that what is shown never changes what happens.</summary>
public static class GameRandom
{
    private static readonly HostLocal<RandomSource> ForRules = new(() => new RandomSource(Host.Current.Setup.Seed));
    private static readonly HostLocal<RandomSource> ForEffects = new(() => new RandomSource(~Host.Current.Setup.Seed));

    /// <summary>For whatever decides the game.</summary>
    public static RandomSource Rules => ForRules.Value;

    /// <summary>For particles, sounds and other show.</summary>
    public static RandomSource Effects => ForEffects.Value;
}
