using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Playtest;

/// <summary>
/// Damage that the game's own writer never leaves: in a size that it refuses, or in bytes that are no text.
/// </summary>
internal sealed partial class DamagedSaves
{
    /// <summary>
    /// Entries that make a record larger than its writer takes, each where the record keeps what it reads.
    /// </summary>
    private static readonly (string Record, string Path, Func<JToken> Entry)[] Padding =
    [
        ("currencies", "currencies", () => new JProperty(new string('x', 1 << 20), 1)),
        ("spells", "spells", () => new JProperty(new string('x', 1 << 20), 1)),
        ("analytics", "data", () => new JProperty("pad", new string('x', 1 << 20))),
        ("rating_progression_rewards", "claimedIndexesRange", () => new JArray(Enumerable.Range(1000, 300_000))),
    ];

    private readonly ScratchFolder _folder = new();
    private int _made;

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A figure far too large, a key with one wrong character in its prefix or its name, a byte that is not UTF-8, or a
    /// record padded past its writer's limit.
    /// </summary>
    private Variant Unwritten(Random random)
    {
        var save = (JObject)_sound.DeepClone();
        var record = random.Pick<JProperty>([.. save.Properties().Where(entry => entry.Name.StartsWith(Prefix))]);
        var (name, original) = (record.Name[Prefix.Length..], (string)record.Value!);
        switch (random.Next(4))
        {
            case 0 when original.Contains(':'):
                var huge = Damage.Huge(original, random);
                record.Value = huge.Text;
                return Made(save.ToString(), huge, name);
            case 1:
                // The game's prefix is no safer a place for a wrong byte than the record's name.
                var at = random.Next(record.Name.Length);
                var key = $"{record.Name[..at]}{(char)(record.Name[at] == '#' ? '$' : '#')}{record.Name[(at + 1)..]}";
                record.Replace(new JProperty(key, original));
                return Made(save.ToString(), new(original, $"the key {key}"), name);
            case 2:
                return NotText(save, record, random);
            default:
                var (padded, path, entry) = random.Pick(Padding);
                var text = JObject.Parse((string)save[Prefix + padded]!);
                if (entry() is JProperty member)
                    ((JObject)text[path]!).Add(member);
                else
                    text[path] = entry();
                save[Prefix + padded] = text.ToString(Formatting.None);
                var damage = new Damage((string)save[Prefix + padded]!, $"{path} padded past 1 MB");
                return Made(save.ToString(), damage, padded);
        }
    }

    private Variant Made(string text, Damage damage, string hit) => new(
        $"{Prefix}{hit}, {damage.Description}",
        Setup(text, out var files),
        game => Check(game, text, damage, hit, files));

    /// <summary>
    /// One letter or digit of the record's key or text, in the file on disk, made a byte that is no text.
    /// </summary>
    private Variant NotText(JObject save, JProperty record, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(save.ToString());
        var line = record.ToString(Formatting.Indented);
        var start = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(line));
        var places = Enumerable.Range(start, line.Length)
            .Where(at => char.IsAsciiLetterOrDigit((char)bytes[at]))
            .ToList();
        var place = random.Pick(places);
        bytes[place] = 0xFF;

        var folder = _folder.PathOf($"{++_made}");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Preferences.FileName), bytes);
        var files = new DiskFileStore(folder);
        var text = Encoding.UTF8.GetString(bytes);
        var damage = new Damage(text, $"byte {place} is not UTF-8");
        return new(
            $"{record.Name}, {damage.Description}",
            new HostSetup { Files = files },
            game => Check(game, text, damage, record.Name[Prefix.Length..], files));
    }
}
