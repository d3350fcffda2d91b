using Newtonsoft.Json;

namespace Wayhold.Playtest;

/// <summary>
/// How long a save of many small values takes to read when it is just past the 7 MB that a save may hold as it is
/// read, so that hundreds of them are left out, against one just within it.
/// </summary>
internal sealed class SaveLoadBenchmark : IBenchmark
{
    private const int ValueLength = 80;

    public string Name => "saves";

    public void Run(Report report)
    {
        var (within, past) = (Save(71_000), Save(73_500));
        var ratio = Measure.Ratio(() => Load(past), () => Load(within), rounds: 5);
        report.AtMost("saves_past_margin_load_ratio", ratio, 2);
    }

    private static string Save(int values) => JsonConvert.SerializeObject(
        Enumerable.Range(0, values).ToDictionary(number => $"filler.{number:D6}", _ => new string('x', ValueLength)),
        Formatting.Indented);

    private static void Load(string save)
    {
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, save);
        using var host = new HeadlessHost(new HostSetup { Files = files });
        _ = Preferences.Keys;
    }
}
