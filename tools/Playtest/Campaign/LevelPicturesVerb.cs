/*
 * Plays each chosen level once with the sensible bot, and saves a screenshot at each requested
 * moment of that one battle. Prepare reads the options and loads the plan, which needs a host of
 * its own, before the action that it returns starts any game.
 */
using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>Takes pictures of the campaign's levels while the sensible bot plays them. It needs a display.</summary>
internal sealed class LevelPicturesVerb : IVerb
{
    public string Name => "levels";

    public string Summary =>
        "picture each level after the lessons [--levels 6,9-12] [--at 0,30] [--seed N] [--out FOLDER]";

    public Action<Report> Prepare(Options options)
    {
        var levels = LevelSelection.Read(options, CampaignPlan.Load());
        var seed = options.Number("--seed", 1);
        var folder = options.Text("--out") ?? Path.Combine("artifacts", "levels");
        // PlayUntil only runs forward, so the moments must ascend.
        var moments = (options.Text("--at") ?? "0").Split(',').Select(ParseSeconds).Order().ToList();

        return report =>
        {
            Directory.CreateDirectory(folder);
            foreach (var level in levels)
            {
                // Both are disposed at the end of each round, the window first, so one level's
                // game is gone before the next is made.
                using var battle = new BotBattle(new Match(level.Number, level.Rating, Match.Sensible, seed));
                using var window = new ScenarioWindow(540, 960) { DrawsEveryFrame = false };
                battle.Start();
                foreach (var seconds in moments)
                {
                    var path = Path.Combine(folder, $"level_{level.Number:00}_at_{seconds:000}.png");
                    // Returns at once if the battle is already decided, so later pictures then
                    // show the same field.
                    battle.PlayUntil(seconds);
                    using var picture = window.TakeScreenshot();
                    picture.SavePng(path);
                    report.Figure("picture", path);
                }
            }
        };
    }

    private static int ParseSeconds(string text) =>
        int.TryParse(text, out var seconds) ? seconds : throw new UsageException("--at needs whole seconds.");
}
