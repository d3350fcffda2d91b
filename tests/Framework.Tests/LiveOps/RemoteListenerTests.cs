/*
 * Checks how remote values are merged into configuration objects that already hold authored ones.
 * The first test runs the whole service, with listeners and a direct override working on one
 * shared Mine, and the second calls UpdateConfigFromRemote directly with good, bad and missing
 * values. Mine.ToString puts the complete state into one text, so a half-done merge is easy to
 * see.
 */
using Newtonsoft.Json;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class RemoteListenerTests
{
    [Fact]
    public void Listeners_then_overrides_run_in_order_whatever_fails()
    {
        using var host = LiveOpsHost.Start("""
            {
              "game_settings": {
                "gold_config": { "Income": 2, "Name": "first", "Prices": [5] },
                "offers": { "Income": 3, "Name": "second", "Prices": null },
                "levels_config": { "Name": "override" }
              }
            }
            """);
        var mine = new Mine();
        // The override is written first here but must run last. The stranger stands between two
        // good listeners to show that its failure does not stop the one after it.
        var service = new RemoteConfigListenersService(new RemoteConfigProviderWrapper(), new()
        {
            DirectOverrides = [new("levels_config", mine)],
            Listeners =
                [new MineListener(mine, "gold_config"), new StrangerListener(), new MineListener(mine, "offers")],
        });

        host.Run(service.Initialize());

        // "authored 1 1,2" becomes "first 2 5", as the list is replaced and not extended. The
        // offers then give "second 3 5", because a null leaves the prices alone, and the override
        // changes the name only.
        Assert.Equal("override 3 5", mine.ToString());
        Assert.IsType<InvalidCastException>(Assert.Single(host.Errors).Exception);
    }

    /// <summary>
    /// The bad rows put good members before the faulty one, so a merge straight into the object
    /// would leave it half changed. An empty object counts as a success that changes nothing, while
    /// blanks count as no value.
    /// </summary>
    [Theory]
    [InlineData("json", """{ "Prices": [9], "Name": "half", "Income": "lots" }""", "Config Test update Error")]
    [InlineData("json", """{ "Prices": [9], "Name": "cut""", "Config Test update Error")]
    [InlineData("json", """{ "Income": 5 """, "Config Test update Error")]
    [InlineData("json", """{ "Income": 5 } and more""", "Config Test update Error")]
    [InlineData("json", "{}", "Config Test successfully updated from remote. Value: json")]
    [InlineData("json", "  ", "does not contain remote value: json for config Test")]
    [InlineData("Method", "", "does not contain remote value: Method")]
    [InlineData("broken", "", "Getting remote value failed. Config Test.")]
    [InlineData("none", "", "Config 'Test' update failed. RemoteConfigValue is not set")]
    public void A_value_that_is_empty_or_bad_leaves_the_configuration_untouched(string key, string json, string line)
    {
        using var host = new HeadlessHost();
        DevLog.Tags["RemoteConfig"] = true;
        var mine = new Mine();
        var merging = new JsonSerializerSettings();

        new Values { json = json }.UpdateConfigFromRemote(key, mine, "Test", merging);

        Assert.Equal("authored 1 1,2", mine.ToString());
        // Json.NET adds to an existing list under Auto, so replacing one takes another setting.
        // The merge must not make that change on the caller's own object.
        Assert.Equal(ObjectCreationHandling.Auto, merging.ObjectCreationHandling);
        host.AssertLogged(line);
    }

    private sealed class Mine
    {
        public string Name { get; set; } = "authored";
        public int Income { get; set; } = 1;
        public List<int> Prices { get; set; } = [1, 2];

        public override string ToString() => $"{Name} {Income} {string.Join(',', Prices)}";
    }

    private sealed class Values : IRemoteConfigValues
    {
        public string json = "";

        /// <summary>
        /// Asked for as "broken", in lower case, and its exception has to end up in the log.
        /// </summary>
        public string Broken => throw new InvalidOperationException();

        /// <summary>
        /// Gives valid JSON on purpose: if a key could call a method, Income would become 99.
        /// </summary>
        public string Method() => """{ "Income": 99 }""";
    }

    private sealed class MineListener(Mine mine, string key)
        : RemoteConfigListenerAbstractJson<TalWrapperGameConfig, Mine>(mine, key);

    /// <summary>
    /// Expects Values, but the provider hands out a TalWrapperGameConfig. This is the source of the
    /// one InvalidCastException.
    /// </summary>
    private sealed class StrangerListener() : RemoteConfigListenerAbstractJson<Values, Mine>(new Mine(), "json");
}
