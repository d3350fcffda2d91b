/*
 * Checks that remote settings change the configurations they name and that an unusable value
 * leaves the shipped ones standing. TestMeta writes the settings to the host's files before
 * start-up, and the listeners apply them while the services initialise. A refusal shows as one
 * warning that carries the reason. Snapshot then compares the configurations with those of a game
 * that had no remote settings.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;

namespace Wayhold.Game.Tests;

public sealed class RemoteListenerTests
{
    [Fact]
    public void Remote_values_replace_what_they_name_and_keep_the_rest()
    {
        // Most values are JSON held inside a string, and single quotes are accepted there. The
        // scene is a JSON string within that string, so its own quotes are single and need no
        // escaping.
        using var game = new TestMeta(remoteSettings: new
        {
            gold_config = "{'income_time': 2}",
            levels_config = """{"levels": [{"scene_name": "Own", "scene": "{'entities': [{0}, {1}]}"}]}"""
                .Replace("{0}", Site("BuildPoint", "PlayerBlue", -5)).Replace("{1}", Site("Barracks", "PlayerRed", 5)),
            offers = "{'offers': [{'key': 'base', 'id': 'gift', 'price': {'key': 'free'}}]}",
            lose_rewards_config = "{'extra_soft': 7}",
            audio_enable = 2,
            adaptive_quality_presets = " [] ",
            adaptive_quality_default_frame_rate = 45,
        });
        var (gold, quality) = (game.Get<GoldConfig>(), game.Get<AdaptiveQualityConfig>());
        var (win, lose) = game.Get<LevelRewardsConfigs>();

        // The remote text names the income time alone, so both shipped stats remain.
        Assert.Equal((2, 2), (gold.IncomeTime, gold.Stats.Count));
        Assert.Equal(["Own"], game.Get<LevelsConfig>().GetLevelNames());
        Assert.Equal(["gift"], game.Get<IOffersService>().Offers.Keys);
        // Win and lose rewards share a type but have separate keys, so the 7 must not reach the
        // win side.
        Assert.Equal((LevelRewardsConfigs.Load().Win.ExtraSoft, 7), (win.ExtraSoft, lose.ExtraSoft));
        // An audio_enable of 2 counts as off.
        Assert.False(game.Get<AudioConfig>().IsAudioEnabled);
        Assert.Equal(45, quality.DefaultFrameRate);
        // An empty list of presets keeps the shipped ones and, as the last check shows, is not
        // worth a warning.
        Assert.Equal(AdaptiveQualityConfig.Load().Presets.Length, quality.Presets.Length);
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// A value is taken whole or not at all: a valid income_time of 3 is dropped together with the
    /// unusable stats beside it. Stats that give only id 2 an income are refused for Red, whose row
    /// is then missing, while a null income row is already refused for PlayerBlue.
    /// </summary>
    [Theory]
    [InlineData("levels_config", "{'levels': []}", "no levels")]
    [InlineData("levels_config", "{'levels': [null]}", "empty")]
    [InlineData("levels_config", "{'levels': [{'scene_name': 'Cut', 'scene': '{\"entities\": ['}]}", "Cut")]
    [InlineData("levels_config", "{'levels': [{'scene': '{\"entities\": [{\"id\": \"Dragon\"}]}'}]}", "Dragon")]
    [InlineData("gold_config", "{'income_time': 3, 'stats': 5}", "stats")]
    [InlineData("gold_config", "{'income_time': 0}", "between incomes")]
    [InlineData("gold_config", "{'stats': [{'id': 2, 'rating_gold_income': [{'Value2': 1}]}]}", "Red has no income")]
    [InlineData("gold_config", "{'stats': [{'id': 2, 'rating_gold_income': [null]}]}", "PlayerBlue has no income")]
    [InlineData("gold_config", "{'prices': []}", "no price")]
    [InlineData("gold_config", "{'prices': [{'building_id': 'Barracks', 'value': -1}]}", "negative price")]
    [InlineData("gold_config", "{'prices': [{'building_id': 'Barracks', 'value': 1}]}", "factor")]
    [InlineData("offers", "{'offers': [{'key': 'base', 'price': {'key': 'currency', 'amount': -1}}]}", "negative")]
    [InlineData("offers", "{'offers': [{'key': 'base', 'id': 'spell_heal', 'price': {'key': 'ads'}}]}", "be paid")]
    [InlineData("win_rewards_config", "{'extra_soft': 1, 'guaranteed_soft_factor': 0}", "factors")]
    [InlineData("win_rewards_config", "{'currency_type': 'gems'}", "gems")]
    [InlineData("lose_rewards_config", "{'spell_weight': [{'weights': []}]}", "no spell")]
    [InlineData("lose_rewards_config", "{'spell_weight': [{'weights': [{'spell_id': 'frost'}]}]}", "frost")]
    [InlineData("adaptive_quality_presets", "[{", "AdaptiveQuality")]
    public void A_value_that_the_game_cannot_run_on_is_refused_with_the_reason(string key, string json, string reason)
    {
        string authored;
        // The plain game is disposed before the other one starts, and just its text is kept.
        using (var plain = new TestMeta())
            authored = Snapshot(plain);

        using var game = new TestMeta(remoteSettings: new JObject { [key] = json });

        var warning = Assert.Single(game.Host.Logged, entry => entry.Level >= LogLevel.Warning).Message;
        Assert.Contains("Can`t update Config", warning);
        Assert.Contains(reason, warning);
        Assert.Equal(authored, Snapshot(game));
    }

    /// <summary>
    /// An empty object names nothing, so what each listener then checks is the shipped
    /// configuration itself.
    /// </summary>
    [Fact]
    public void The_shipped_configurations_would_be_accepted_as_remote_values()
    {
        using var game = new TestMeta();
        var values = new TalWrapperGameConfig
        {
            levels_config = "{}",
            gold_config = "{}",
            offers = "{}",
            win_rewards_config = "{}",
            lose_rewards_config = "{}",
        };

        // Called directly, since this game started without remote settings for the listeners to
        // apply.
        game.Get<RemoteConfigListenersConfig>().Listeners.ForEach(listener => listener.UpdateRemoteConfig(values));

        Assert.DoesNotContain(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// At rating 500 the row up to 900 applies. The special value there pays the 7 of the last row;
    /// one lower is an ordinary negative income, so the whole text is refused and the shipped 4 is
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(PlayerStat.SameAsLastIncome, 7, null)]
    [InlineData(PlayerStat.SameAsLastIncome - 1, 4, "PlayerBlue has negative gold")]
    public void An_income_that_stands_for_the_last_row_is_paid_as_it_and_any_lower_is_refused(
        int income, int paidAt500, string? refusal)
    {
        // Red needs a valid row of its own, or the text would be refused for its absence and not
        // for the income under test.
        const string Red = "{'id': 3, 'init_gold': 50, 'rating_gold_income': [{'Value1': 0, 'Value2': 1}]}";
        var blue = $"{{'id': 2, 'init_gold': 100, 'rating_gold_income': [{{'Value1': 900, 'Value2': {income}}}, " +
            "{'Value1': 2000, 'Value2': 7}]}";
        using var game = new TestMeta(remoteSettings: new { gold_config = $"{{'stats': [{blue}, {Red}]}}" });

        var stat = game.Get<GoldConfig>().Stats.Single(stat => stat.AffiliationId == AffiliationConstantID.PlayerBlue);
        var warnings = game.Host.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);
        Assert.Equal(paidAt500, stat.IncomeAt(500));
        // Without a refusal the warnings must be empty, so the null is not used; otherwise exactly
        // one warning must contain the text.
        Assert.Equal(refusal is null ? [] : [true], warnings.Select(warning => warning.Contains(refusal!)));
    }

    /// <summary>
    /// Uses single quotes throughout because the result is placed inside a double-quoted JSON
    /// string.
    /// </summary>
    private static string Site(string kind, string side, float z) =>
        $"{{'id': '{kind}', 'transformPack': {{'pZ': {z}}}, " +
        $"'components': [{{'typeName': 'AffiliationComponent', 'data': {{'value': '{side}'}}}}]}}";

    /// <summary>
    /// Serialised to one text, so a partial change in any of these configurations shows up in a
    /// single comparison.
    /// </summary>
    private static string Snapshot(TestMeta game) => JsonConvert.SerializeObject(new object?[]
    {
        game.Get<LevelsConfig>(), game.Get<GoldConfig>(), game.Get<OffersConfig>(), game.Get<LevelRewardsConfigs>(),
        game.Get<AdaptiveQualityConfig>(),
    });
}
