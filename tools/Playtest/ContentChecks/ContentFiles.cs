/*
 * Loads each configuration and level file of the content folder once and keeps the object under
 * its path, such as "config/gold.json", for the checks to look up by type. The constructor does
 * all the reading, and each read runs under Faults.Guard, so a broken file becomes a fault and the
 * next is still read. Once nothing has failed, files that no read accounted for are reported too.
 * The lookups expect a load without faults, which ContentCheck makes sure of before it passes this
 * object on.
 */
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>The configuration and level files, each read by the game's own loader and kept under its path.</summary>
internal sealed class ContentFiles
{
    // The first is read with audio.json, the others when the game starts.
    private static readonly string[] ReadElsewhere =
        ["config/audio_mixer.json", "config/remote_defaults.json", "config/rehearsal.json"];

    private readonly Dictionary<string, object> _loaded = [];
    private readonly Faults _faults;

    public ContentFiles(Faults faults)
    {
        // Must come first, since the reads below report through the field.
        _faults = faults;
        ReadBattle();
        ReadMetaGame();
        ReadServices();
        faults.Guard("config/tutorials.json", ReadLessons);
        faults.Guard("config/levels.json", ReadLevels);
        // A file that failed to load has no entry, so looking for strays now would name it a
        // second time as unread.
        if (faults.IsEmpty)
            FindStrays();
    }

    /// <summary>
    /// Matches by type test, so a base type gathers the files of its subtypes, and object gathers
    /// them all.
    /// </summary>
    public IEnumerable<(string Path, T Value)> All<T>() =>
        from file in _loaded where file.Value is T select (file.Key, (T)file.Value);

    /// <summary>
    /// Throws if no file of the type was loaded. WinLoseRewardsConfig is kept under two paths, so
    /// All is the lookup that tells those apart.
    /// </summary>
    public T Get<T>() => All<T>().First().Value;

    public string PathOf<T>() => All<T>().First().Path;

    private void ReadBattle()
    {
        Read("battle", BattleFigures.Load);
        Read<GoldConfig>("gold");
        Read<CompBehaviorConfig>("strength_ring");
        Read("building_views", BuildingUIViewConfig.Load);
        Read("opponent/machines", () => CompBehaviorFile.Load(AffiliationConstantID.PlayerRed));
        Read<HealSpellConfig>("spells/heal");
        Read<AccumulationGoldSpellConfig>("spells/gold");
        Read<DecreaseSpawnCooldownSpellConfig>("spells/haste");
        Read<DestroyBuildingSpellConfig>("spells/fireball");
        Read<ReplaceBuildingSpellConfig>("spells/swap");
    }

    private void ReadMetaGame()
    {
        Read("rating", RatingServiceConfig.Load);
        Read("reward_track", RatingRewardProgressionConfig.Load);
        Read<WinLoseRewardsConfig>("win_rewards");
        Read<WinLoseRewardsConfig>("lose_rewards");
        Read("currencies", CurrenciesConfig.Load);
        Read<OffersConfig>("offers");
        Read("spell_views", SpellUIViewConfig.Load);
        Read("enemy_profile", EnemyProfileConfig.Load);
    }

    private void ReadServices()
    {
        Read("audio", AudioConfig.Load);
        Read("quality", AdaptiveQualityConfig.Load);
        Read<TalWrapperSettings>("live_ops");
    }

    /// <summary>
    /// Names and lessons are paired by position, so both must keep the order of tutorials.json.
    /// </summary>
    private void ReadLessons()
    {
        var names = ConfigFile.Load<string[]>("tutorials");
        _loaded["config/tutorials.json"] = names;
        foreach (var (name, lesson) in names.Zip(TutorialManagerInstaller.LoadLessons().Tutorials))
            _loaded[$"config/lessons/{name}.json"] = lesson;
    }

    // The game overlooks a member that it does not know in a level; here that is a slip of the pen.
    private void ReadLevels()
    {
        var config = LevelsConfig.Load();
        _loaded["config/levels.json"] = config;
        foreach (var path in config.Levels.Select(level => level.JsonScene!))
            _faults.Guard(path, () => _loaded[path] = ConfigFile.Parse<LevelPack>(Content.ReadText(path), path));
    }

    private void FindStrays()
    {
        var present = Content.List("config").Concat(Content.List("levels"));
        foreach (var path in present.Except([.. _loaded.Keys, .. ReadElsewhere]))
            _faults.Add(path, "Nothing loads this file.");
    }

    private void Read<T>(string name) where T : notnull => Read(name, () => ConfigFile.Load<T>(name));

    /// <summary>
    /// The entry is stored only after load returns, so a failing file leaves none behind.
    /// "spells/heal" becomes "config/spells/heal.json", the form that FindStrays compares with the
    /// folder's listing.
    /// </summary>
    private void Read(string name, Func<object> load) =>
        _faults.Guard($"config/{name}.json", () => _loaded[$"config/{name}.json"] = load());
}
