/*
 * Takes six pictures spread evenly over the busiest stretch of a battle played by BotBattle.
 * Files, Seed and Play all read the same match, so the game is set up for the battle that is then
 * played.
 */
namespace Wayhold.Playtest;

/// <summary>The busiest battle of the campaign, where the most troops crowd around the buildings.</summary>
internal sealed class BattleShots : IShotList
{
    private const int Pictures = 6;

    /// <summary>
    /// Found on first use and then kept, so reading Name costs no search.
    /// </summary>
    private readonly Lazy<BusiestBattle> _busiest = new(BusiestBattle.Find);

    public string Name => "battle";

    public IFileStore Files => BotBattle.SetupOf(_busiest.Value.Match).Files;

    public int Seed => _busiest.Value.Match.Seed;

    public void Play(RunningGame game, Action<string> shoot)
    {
        var busiest = _busiest.Value;
        var battle = new BotBattle(busiest.Match, game);
        battle.Start();
        for (var picture = 0; picture < Pictures; picture++)
        {
            // The end itself is left out: a stretch from 60 to 120 seconds gives pictures at 60,
            // 70 and so on to 110.
            battle.PlayUntil(busiest.StartSeconds + picture * (busiest.EndSeconds - busiest.StartSeconds) / Pictures);
            shoot($"level{busiest.Match.Level}-{battle.Seconds:0}s");
        }
    }
}
