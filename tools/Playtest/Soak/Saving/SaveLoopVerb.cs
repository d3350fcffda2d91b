using Wayhold.Framework.Offers;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>The process that the soak kills: the whole game, gaining a level and a coin a frame.</summary>
internal sealed class SaveLoopVerb : IVerb
{
    /// <summary>It ends by itself, should whoever was to kill it have died first.</summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(30);

    public string Name => "save-loop";

    public string Summary => "DIR  saves new progress in DIR as fast as it can; the soak starts and kills it";

    public Action<Report> Prepare(Options options)
    {
        var folder = options.Word() ?? throw new UsageException("Name a data folder.");
        return report =>
        {
            var setup = new HostSetup { Files = new DiskFileStore(folder) };
            using var game = RunningGame.Start(setup);
            for (var end = DateTime.UtcNow + LongestRun; DateTime.UtcNow < end; game.Host.Step())
            {
                var levels = game.Get<LevelsService>();
                levels.OffsetLevelNumber(+1);
                var coinsBehind = levels.LevelNumber - Progress.Of(game).Coins;
                game.Get<ICurrenciesService>().Add(Progress.Currency, coinsBehind, Name);
                report.Figure("level", levels.LevelNumber);
            }
        };
    }
}
