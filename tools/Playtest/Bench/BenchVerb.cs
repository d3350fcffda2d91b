namespace Wayhold.Playtest;

/// <summary>Measures speed and allocation against their targets.</summary>
internal sealed class BenchVerb : IVerb
{
    private readonly List<IBenchmark> _benchmarks = Implementations.Of<IBenchmark>();

    public string Name => "bench";

    public string Summary =>
        $"measure speed against its targets [--only {string.Join('|', _benchmarks.Select(each => each.Name))}]";

    public Action<Report> Prepare(Options options)
    {
        var only = options.Text("--only");
        var chosen = _benchmarks.FindAll(each => only is null || each.Name == only);
        if (chosen.Count == 0)
            throw new UsageException($"Unknown benchmark '{only}'.");
        return report => chosen.ForEach(benchmark => benchmark.Run(report));
    }
}
