namespace Wayhold.Playtest;

/// <summary>Hammers the battle with random play, and counts what breaks.</summary>
internal sealed class SoakVerb : IVerb
{
    public string Name => "soak";

    public string Summary => "[--battles N] [--seed N]  plays random battles and checks every frame";

    public Action<Report> Prepare(Options options)
    {
        var (battles, firstSeed) = (options.Number("--battles", 200), options.Number("--seed", 0));
        return report =>
        {
            var faults = Enumerable.Range(firstSeed, battles)
                .Chunk(BattleSoak.BattlesPerWorld)
                .SelectMany(seeds => BattleSoak.Play(seeds[0], seeds.Length))
                .ToList();
            faults.ForEach(report.Fail);
            report.Figure("battles", battles);
            report.AtMost("errors", faults.Count, 0);
        };
    }
}
