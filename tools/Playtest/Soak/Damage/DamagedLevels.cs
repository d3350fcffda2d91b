/*
 * Picks a level, spoils its pack and puts it before the game in one of two ways: in a scratch copy
 * of the content, or inside a config.json. A quarter of the variants take their text from
 * BrokenRule instead of Damage, and go through config.json only. Those in config.json are judged
 * by the number of levels in force, since the config brings one and the shipped set is expected to
 * have more.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Framework.LiveOps;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>Damages a level pack: one among the game's own files, or one that config.json brings.</summary>
internal sealed class DamagedLevels(ShippedLevels levels) : IVariantSource
{
    /// <summary>A lesson whose level has lost a site says so, and leaves the level to the player.</summary>
    private const string LostSite = "nothing in the level has the guid";

    public string Name => "levels";

    public Variant Make(Random random)
    {
        var level = random.Next(levels.Packs.Count);
        if (random.OneIn(4))
            return Unplayable(level, random);

        var damage = Damage.Do(levels.Packs[level].Text, random);
        var description = $"{levels.Packs[level].File}, {damage.Description}";
        if (random.OneIn(2))
        {
            // ContentWith rewrites one shared scratch folder and returns it, so this variant must
            // be run before the next is made. Its check yields nothing; a refusal is judged when
            // play starts, through MayRefuseLevel.
            var setup = new HostSetup
            {
                Files = RunningGame.SavedAt(level, rating: 740),
                ContentFolder = levels.ContentWith(level, damage.Text),
            };
            return new(description, setup, _ => []) { MayRefuseLevel = true, ExpectedError = LostSite };
        }

        return new($"{description}, in config.json", WithLevels(level, damage.Text), Check)
        {
            ExpectedError = LostSite,
        };
    }

    /// <summary>An unplayable level that config.json brings is refused, and the shipped ones stay.</summary>
    private Variant Unplayable(int level, Random random)
    {
        var (text, description) = BrokenRule.Do(levels.Packs[level].Text, random);
        return new($"{levels.Packs[level].File}, {description}, in config.json", WithLevels(level, text), Refused)
        {
            ExpectedError = LostSite,
        };

        static IEnumerable<string> Refused(RunningGame game)
        {
            if (game.Get<LevelsService>().Config.Levels.Length <= 1)
                yield return "an unplayable level was taken";
            if (!Variant.HasComplained(game))
                yield return "an unplayable level was refused without a word";
        }
    }

    private static HostSetup WithLevels(int level, string pack)
    {
        var files = RunningGame.SavedAt(level, rating: 740);
        var config = new { game_settings = new { levels_config = DamagedConfigs.LevelsDocument(pack) } };
        files.Replace(QuorKitConfiguration.FileName, JObject.FromObject(config).ToString());
        return new HostSetup { Files = files };
    }

    private static IEnumerable<string> Check(RunningGame game)
    {
        // More than one level in force means that the config's single one was dropped, which needs
        // a warning even when the damage is plausible. A level that was taken passes here.
        if (game.Get<LevelsService>().Config.Levels.Length > 1 && !Variant.HasComplained(game))
            yield return "the level was dropped without a word";
    }
}
