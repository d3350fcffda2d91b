using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>Damages preferences.json: the file as a whole, or the text of one record in it.</summary>
internal sealed class DamagedSaves : IVariantSource
{
    private const string Prefix = "tal.storage.";
    private const string KeptFile = "preferences.damaged-1.json";

    /// <summary>For each record, how to tell that it was loaded. A damaged reward track may pay out on top.</summary>
    private static readonly Dictionary<string, Func<RunningGame, bool>> Marks = new()
    {
        ["levels"] = game => game.Get<LevelsService>().LevelNumber == 12,
        ["rating"] = game => game.Get<RatingService>().CurrentPlayerRating == 740,
        ["currencies"] = game => game.Get<ICurrenciesService>().Get(Progress.Currency) >= 900,
        ["spells"] = game => game.Get<SpellStorageData>().GetAmount("heal") >= 17,
        ["rating_progression_rewards"] = game => game.Get<RatingRewardProgressionStorageData>().IsClaimed(2),
    };

    private readonly JObject _sound = SoundSave();

    public string Name => "saves";

    public Variant Make(Random random)
    {
        var save = (JObject)_sound.DeepClone();
        var record = random.Pick<JProperty>([.. save.Properties().Where(entry => entry.Name.StartsWith(Prefix))]);
        var isWholeFile = random.OneIn(3);
        var damage = Damage.Do(isWholeFile ? save.ToString() : (string)record.Value!, random);
        record.Value = damage.Text;

        var text = isWholeFile ? damage.Text : save.ToString();
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, text);
        return new(
            $"{(isWholeFile ? Preferences.FileName : record.Name)}, {damage.Description}",
            new HostSetup { Files = files },
            game => Check(game, text, damage, files));
    }

    private static JObject SoundSave()
    {
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, Progress.SaveText(level: 12, rating: 740, coins: 900));
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            game.Get<SpellStorageData>().SetAmount("heal", 17);
            game.Get<RatingRewardProgressionStorageData>().AddClaimedIndex(2);
            game.Play();
            game.Host.Run(game.Get<IStorageService>().SaveAll());
        }

        return JObject.Parse(files.ReadText(Preferences.FileName));
    }

    private IEnumerable<string> Check(RunningGame game, string text, Damage damage, MemoryFileStore files)
    {
        foreach (var (record, _) in Marks.Where(mark => !mark.Value(game)))
        {
            var line = _sound.Property(Prefix + record)!.ToString(Formatting.Indented);
            if (text.Contains($"{line},") || text.Contains($"{line}{Environment.NewLine}"))
                yield return $"the record '{record}' was whole, and is lost";
            else if (!damage.IsPlausible && damage.Text != "" && !Variant.HasComplained(game))
                yield return $"the record '{record}' was dropped without a word";
        }

        var isFileKept = files.Exists(KeptFile) && files.ReadText(KeptFile) == text;
        var isRecordKept = _sound.Properties().Any(entry => Preferences.Has($"{entry.Name}.damaged-1"));
        var isAnythingLost = damage.Path is null || !Marks.Values.All(mark => mark(game));
        if (isAnythingLost && Variant.HasComplained(game) && !isFileKept && !isRecordKept)
            yield return "the damaged save was not kept";
    }
}
