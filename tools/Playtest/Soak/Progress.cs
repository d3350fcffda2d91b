using Wayhold.Framework.Offers;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>What a player would miss if it were lost.</summary>
/// <param name="Charges">Of all the spells together.</param>
internal sealed record Progress(int Level, int Rating, int Coins, long Charges)
{
    public const string Currency = "soft";

    public static Progress Of(RunningGame game) => new(
        game.Get<LevelsService>().LevelNumber,
        game.Get<RatingService>().CurrentPlayerRating,
        game.Get<ICurrenciesService>().Get(Currency),
        game.Get<SpellStorageData>().Spells.Values.Sum(charges => (long)charges));

    /// <summary>Starts the game on a data folder, to see what it finds there and what it complains of.</summary>
    public static Progress Load(IFileStore files, out List<LogEntry> complaints)
    {
        using var game = RunningGame.Start(new HostSetup { Files = files });
        complaints = [.. game.Host.Logged.Where(entry => entry.Level >= LogLevel.Warning)];
        return Of(game);
    }

    /// <summary>The text of a preferences file with a level, a rating, coins, and charges of each spell.</summary>
    public static string SaveText(int level, int rating, int coins, int? charges = null)
    {
        var files = RunningGame.SavedAt(level, rating);
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            game.Get<ICurrenciesService>().Add(Currency, coins, "soak");
            var inventory = game.Get<SpellStorageData>();
            foreach (var (spell, startAmount) in inventory.Spells.ToArray())
                inventory.SetAmount(spell, charges ?? startAmount);
        }

        return files.ReadText(Preferences.FileName);
    }
}
