/*
 * Runs one sitting in this process; StallsBenchmark starts the program anew for each round and
 * reads the figures back from its output.
 */
using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>Prints the longest frame at each moment of a <see cref="FirstSitting"/>.</summary>
internal sealed class StallsVerb : IVerb
{
    public string Name => "stalls";

    public string Summary => "time the longest frame of each thing's first use [--level N] [--more N]";

    public Action<Report> Prepare(Options options)
    {
        // Counted from 1, while the save takes one less: 6 becomes 5.
        var level = options.Number("--level", 6);
        var laterLevels = options.Number("--more", 0);
        return report =>
        {
            // As the program does.
            RuntimeSettling.Begin();
            using var game = new RunningGame(new HostSetup { Files = RunningGame.SavedAt(level - 1, rating: 800) });
            // Made before FirstSitting, whose FrameTimes must register after the window for its
            // clock to span the drawing.
            using var window = new ScenarioWindow();
            new FirstSitting(game, report).Play(laterLevels);
            foreach (var error in game.Host.Errors)
                report.Fail(error.ToString());
        };
    }
}
