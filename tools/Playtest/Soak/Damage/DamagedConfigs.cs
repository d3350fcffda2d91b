/*
 * Builds one sound config.json from the shipped configs, then damages its text anew for each
 * variant and checks the started game against the result. Five documents in it carry values that
 * Marks can recognise, so a mark that fails means that its document is not in force. The values
 * set in SoundConfig and LevelsDocument and those tested in Marks must therefore change together.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>Damages a config.json that sets everything there is to set.</summary>
internal sealed class DamagedConfigs : IVariantSource
{
    /// <summary>For each document in the file, how to tell that it is in force.</summary>
    private static readonly Dictionary<string, Func<RunningGame, bool>> Marks = new()
    {
        ["gold_config"] = game => game.Get<GoldConfig>().IncomeTime == 0.5f,
        ["win_rewards_config"] = game => game.Get<LevelRewardsConfigs>().Win.GuaranteedSoft == 77,
        ["lose_rewards_config"] = game => game.Get<LevelRewardsConfigs>().Lose.ExtraSoft == 33,
        ["offers"] = game => game.Get<IOffersService>().Offers.ContainsKey("bargain"),
        ["levels_config"] = game => game.Get<LevelsService>().Config.Levels is [{ SceneName: "Duel" }],
    };

    private readonly string _sound;
    private readonly string _save;

    public DamagedConfigs(ShippedLevels levels)
    {
        _sound = SoundConfig(levels.Packs[^1].Text).ToString();
        // With every spell open and none in stock, the offers are needed too.
        _save = Progress.SaveText(level: 12, rating: 740, coins: 900, charges: 0);
    }

    public string Name => "configs";

    /// <summary>
    /// The pack goes in as a string, JSON within JSON. The list holds a single level, and
    /// DamagedLevels relies on that to tell this document from the shipped levels by length.
    /// </summary>
    public static JObject LevelsDocument(string pack) =>
        JObject.FromObject(new { levels = new[] { new { scene_name = "Duel", is_reusable = true, scene = pack } } });

    public Variant Make(Random random)
    {
        var damage = Damage.Do(_sound, random);
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, _save);
        files.Replace(QuorKitConfiguration.FileName, damage.Text);
        return new($"config.json, {damage.Description}", new HostSetup { Files = files }, game => Check(game, damage));
    }

    private static IEnumerable<string> Check(RunningGame game, Damage damage)
    {
        foreach (var (document, _) in Marks.Where(mark => !mark.Value(game)))
        {
            // Damage at game_settings.gold_config.income_time excuses the loss of gold_config,
            // while the other four documents must still be in force. With no path, or with
            // game_settings itself replaced, any of them may go. An excused loss must still leave
            // a warning in the log, unless the new value is plausible.
            if (damage.Path is not (null or "game_settings") && !damage.Path.StartsWith($"game_settings.{document}"))
                yield return $"'{document}' was whole, and is not in force";
            else if (!damage.IsPlausible && !Variant.HasComplained(game))
                yield return $"'{document}' was dropped without a word";
        }
    }

    private static JObject SoundConfig(string pack)
    {
        using var host = new HeadlessHost();
        var settings = JObject.FromObject(new TalWrapperGameConfig());
        settings["gold_config"] = Shipped("gold", "income_time", 0.5f);
        settings["win_rewards_config"] = Shipped("win_rewards", "guaranteed_soft", 77);
        settings["lose_rewards_config"] = Shipped("lose_rewards", "extra_soft", 33);
        settings["adaptive_quality_presets"] = Shipped("quality")["presets"];
        settings["levels_config"] = LevelsDocument(pack);

        var offers = (JArray)Shipped("offers")["offers"]!;
        // The added offer gets an id of its own, so finding it proves that this list is the one in
        // force.
        offers.Add(offers[0].DeepClone());
        offers.Last!["id"] = "bargain";
        settings["offers"] = new JObject { ["offers"] = offers };

        var messages = JObject.Parse(Content.ReadText("text/en.json")).Properties()
            .Select(text => new { code = text.Name, text_en = text.Value });
        return JObject.FromObject(
            new { game_settings = settings, runtime = new { segment = 1 }, game_messages = messages });
    }

    private static JObject Shipped(string name) => JObject.Parse(Content.ReadText($"config/{name}.json"));

    private static JObject Shipped(string name, string member, JToken value)
    {
        var document = Shipped(name);
        document[member] = value;
        return document;
    }
}
