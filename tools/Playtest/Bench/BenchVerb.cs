/*
 * Turns the command's options into one action that runs the chosen benchmarks in turn on a report;
 * a choice that leaves nothing to run throws in Prepare, before anything is measured.
 */
namespace Wayhold.Playtest;

/// <summary>Measures speed and allocation against their targets.</summary>
internal sealed class BenchVerb : IVerb
{
    private readonly List<IBenchmark> _benchmarks = Implementations.Of<IBenchmark>();

    public string Name => "bench";

    public string Summary =>
        $"measure speed against its targets [--only {string.Join('|', _benchmarks.Select(each => each.Name))}] "
        + "[--short]";

    public Action<Report> Prepare(Options options)
    {
        var (only, isShort) = (options.Text("--only"), options.Flag("--short"));
        // A null name chooses every benchmark; any other must match exactly, case included.
        var chosen = _benchmarks.FindAll(each => only is null || each.Name == only);
        if (chosen.Count == 0)
            throw new UsageException($"Unknown benchmark '{only}'.");
        if (!isShort)
            return report => chosen.ForEach(benchmark => benchmark.Run(report));

        // OfType drops null entries, so benchmarks without a short run are skipped, and only an
        // empty result is an error.
        var runs = chosen.Select(benchmark => benchmark.Short).OfType<Action<Report>>().ToList();
        if (runs.Count == 0)
            throw new UsageException($"The benchmark '{only}' has no short run.");
        return report => runs.ForEach(run => run(report));
    }
}
