/*
 * Splits the seeds into groups of BattlesPerWorld and plays each group in a world of its own: 12
 * battles from seed 1 run as 1 to 4, 5 to 8 and 9 to 12.
 */
namespace Wayhold.Playtest;

/// <summary>The battle alone, played at random from both sides.</summary>
internal sealed class BattlesForm : ISoak
{
    public string Name => "battles";

    public int FullCount => 200;

    public int ShortCount => 12;

    public IEnumerable<string> Run(int count, int firstSeed, Report report)
    {
        foreach (var seeds in Enumerable.Range(firstSeed, count).Chunk(BattleSoak.BattlesPerWorld))
        {
            foreach (var fault in BattleSoak.Play(seeds[0], seeds.Length))
                yield return fault;
        }

        // Reached only once the caller has enumerated all the faults.
        report.Figure(Name, count);
    }
}
