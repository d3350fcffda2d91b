/*
 * Tests the saved records with the services alone, in a headless host. Play is one session: it
 * builds the services, loads the storage, runs the given steps and returns what was logged.
 * Sessions of one test share _dataFolder, so a later Play reads what an earlier one saved, or what
 * the test wrote into the file between them.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class SavedProgressTests
{
    private readonly HostSetup _dataFolder = new();

    [Fact]
    public void Every_spell_can_be_bought_with_coins_and_is_still_there_after_a_restart()
    {
        Play(services =>
        {
            var (offers, coins) = (services.Resolve<IOffersService>(), services.Resolve<ICurrenciesService>());
            offers.Initialize();
            // The sum of the prices plus 7, so buying each offer once leaves exactly 7: offers at
            // 100 and 150 would need 257 coins.
            coins.Add("soft", 7 + offers.Offers.Values.Sum(offer => ((CurrencyPrice)offer.Price).Amount), "test");
            foreach (var id in offers.Offers.Keys)
                offers.Receive(id, "test");
        });

        var logged = Play(services =>
        {
            var inventory = services.Resolve<SpellStorageData>();
            Assert.Equal(7, services.Resolve<ICurrenciesService>().Get("soft"));
            // One purchase adds one charge to the starting amount, so a spell that starts with 3
            // must now have 4.
            Assert.All(
                services.Resolve<IEnumerable<SpellConfig>>(),
                spell => Assert.Equal(spell.StartAmount + 1, inventory.GetAmount(spell.Id)));
        });

        Assert.Empty(logged);
    }

    [Fact]
    public void No_damage_to_one_value_of_a_record_touches_another_record_or_stops_the_game_from_saving()
    {
        var saved = new Dictionary<string, string>();
        Play(services =>
        {
            services.Resolve<ICurrenciesService>().Add("soft", 7, "test");
            // The save is not awaited, so the texts read next rely on it finishing within the
            // call. The sessions below assert that it does.
            services.Resolve<IStorageService>().SaveAll().Forget();
            foreach (var record in services.Resolve<IEnumerable<IStorageData>>())
                saved[$"tal.storage.{record.Key}"] = Preferences.GetText($"tal.storage.{record.Key}");
        });

        // Each damaged text gets a session of its own. A record with two properties gives twelve,
        // from six kinds of nonsense for each.
        foreach (var (key, damaged) in saved.SelectMany(entry => Damage(entry.Value).Select(text => (entry.Key, text))))
        {
            // Starts again from the sound texts, so damage from one round does not add to the
            // next.
            var texts = new Dictionary<string, string>(saved) { [key] = damaged };
            _dataFolder.Files.Replace(Preferences.FileName, JObject.FromObject(texts).ToString());
            var logged = Play(services =>
            {
                Assert.True(services.Resolve<IStorageService>().SaveAll().IsCompletedSuccessfully, damaged);
                Assert.All(
                    saved.Where(entry => entry.Key != key),
                    other => Assert.Equal(other.Value, Preferences.GetText(other.Key)));
                Assert.True(services.Resolve<ICurrenciesService>().Get("soft") >= 0, damaged);
                Assert.True(services.Resolve<SpellStorageData>().GetAmount("heal") >= 0, damaged);
            });

            // If the damaged text was set aside as a copy, exactly one warning must be logged; if
            // it was not, the log must be empty.
            var isKept = DamagedCopy.Of(_dataFolder.Files, key) == damaged;
            Assert.Equal(isKept ? [LogLevel.Warning] : [], logged.Select(entry => entry.Level));
        }
    }

    /// <summary>The text with each of its values in turn replaced by each kind of nonsense.</summary>
    private static IEnumerable<string> Damage(string text) =>
        from index in Enumerable.Range(0, JObject.Parse(text).Descendants().OfType<JProperty>().Count())
        from nonsense in (string[])["null", "-1", "1e99", "\"text\"", "[null]", """{"a":null}"""]
        select Replace(JObject.Parse(text), index, nonsense);

    /// <summary>
    /// Changes the record it is given, so Damage parses the text anew for each call. The index
    /// counts nested properties too, and an outer property is replaced together with what it holds.
    /// </summary>
    private static string Replace(JObject record, int index, string json)
    {
        record.Descendants().OfType<JProperty>().ElementAt(index).Value = JToken.Parse(json);
        return record.ToString();
    }

    /// <summary>
    /// The log is copied before the services and then the host are disposed, so what they might log
    /// while closing is not in the result.
    /// </summary>
    private LogEntry[] Play(Action<IResolver> play)
    {
        using var host = new HeadlessHost(_dataFolder);
        using var services = ServiceContainer.Build(
            new SignalBusInstaller(),
            new CloudSaveStorageInstaller(),
            new PaymentInstaller(),
            new RatingInstaller(),
            new SpellsInstaller());
        host.Run(services.Resolve<IStorageService>().Initialize(new LocalOnlyStorageSyncStrategy()));
        play(services);
        return [.. host.Logged];
    }
}
