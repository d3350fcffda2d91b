using System.Globalization;

namespace Wayhold.Game.Screens;

/// <summary>The faces and names that the computer opponent goes by.</summary>
public sealed class EnemyProfileConfig
{
    /// <summary>Pictures of the art folder; at least one.</summary>
    public required IReadOnlyList<string> Sprites { get; init; }

    /// <summary>The format of a made-up name, with a random number as its argument.</summary>
    public string? Pattern { get; init; } = "Player#{0}";

    /// <summary>The smallest number of a name, and the one just above the largest.</summary>
    public int[] Range { get; init; } = [1000, 9999];

    public string TutorName { get; init; } = "Trainer";

    public static EnemyProfileConfig Load() => ConfigFile.Load<EnemyProfileConfig>("enemy_profile");

    // Both draw from the effects' source: a face must not change how the battle goes.
    public Sprite PickIcon() => Sprite.Named(Sprites[GameRandom.Effects.Range(0, Sprites.Count)]);

    public string GenerateName() => string.IsNullOrEmpty(Pattern)
        ? Texts.Get("hud.unknown_enemy")
        : string.Format(CultureInfo.CurrentCulture, Pattern, GameRandom.Effects.Range(Range[0], Range[1]));
}
