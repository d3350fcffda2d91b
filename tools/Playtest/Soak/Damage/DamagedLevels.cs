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
        var damage = Damage.Do(levels.Packs[level].Text, random);
        var description = $"{levels.Packs[level].File}, {damage.Description}";
        if (random.OneIn(2))
        {
            var setup = new HostSetup
            {
                Files = RunningGame.SavedAt(level, rating: 740),
                ContentFolder = levels.ContentWith(level, damage.Text),
            };
            return new(description, setup, _ => []) { MayRefuseLevel = true, ExpectedError = LostSite };
        }

        var files = RunningGame.SavedAt(level, rating: 740);
        var config = new { game_settings = new { levels_config = DamagedConfigs.LevelsDocument(damage.Text) } };
        files.Replace(QuorKitConfiguration.FileName, JObject.FromObject(config).ToString());
        return new($"{description}, in config.json", new HostSetup { Files = files }, Check)
        {
            ExpectedError = LostSite,
        };
    }

    private static IEnumerable<string> Check(RunningGame game)
    {
        if (game.Get<LevelsService>().Config.Levels.Length > 1 && !Variant.HasComplained(game))
            yield return "the level was dropped without a word";
    }
}
