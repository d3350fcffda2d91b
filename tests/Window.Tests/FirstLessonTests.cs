/*
 * Plays the first lesson in a real window with moves learned beforehand. Rehearse runs the lesson
 * without a window and records, for each step, the move that the hand shows. The test then repeats
 * each move in the window until the game logs the next step, waits for the saved rating to rise,
 * closes the window and checks the exit code, the saved level and the log.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Playtest;

namespace Wayhold.Window.Tests;

public class FirstLessonTests
{
    private const string StepNote = "Lesson at level 0";

    private static readonly TimeSpan PauseBetweenTries = TimeSpan.FromSeconds(1);

    [WindowFact]
    public void A_new_player_wins_the_first_lesson_closes_the_window_and_has_it_saved()
    {
        var moves = Rehearse();
        using var desk = new Desk();
        var (game, window) = desk.Open(Launch.Game);

        foreach (var (step, move) in moves)
        {
            game.WaitForNote(StepNote, step);
            // Steps are numbered by how many step notes have been logged, so step 1 is over once a
            // second note appears.
            RepeatUntil(() => game.Noted(StepNote).Length > step, move, $"the end of step {step}");
        }

        // It is the win screen that raises the rating.
        game.WaitUntil(() => Saved("rating", "current") > 500, "the win screen");
        window.Close();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Equal(1, Saved("levels", "levelNumber"));
        Assert.DoesNotContain(game.Log, entry => !entry.StartsWith("[Info]") && !entry.StartsWith("[Warning]"));

        // A step may begin under the loading screen, or a moment before it takes the pointer.
        void RepeatUntil(Func<bool> isDone, Move move, string what)
        {
            var nextTry = DateTime.MinValue;
            // TryAgain returns false each time, so only isDone can end the wait; it is called at
            // each check for the move it makes, at most one a second.
            game.WaitUntil(() => isDone() || TryAgain(), what);

            bool TryAgain()
            {
                if (DateTime.UtcNow < nextTry)
                    return false;

                if (move.IsClick)
                    window.Click(move.From);
                else
                    window.Flick(move.From, move.To);
                nextTry = DateTime.UtcNow + PauseBetweenTries;
                return false;
            }
        }

        int? Saved(string record, string member)
        {
            var path = Path.Combine(desk.DataFolder, Preferences.FileName);
            // Each record is a string that holds JSON of its own, so it is parsed twice. A missing
            // file, record or member gives null, which is not above 500, so the wait goes on.
            var records = JObject.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
            return (int?)JObject.Parse((string?)records[$"tal.storage.{record}"] ?? "{}")[member];
        }
    }

    /// <summary>Plays the lesson without a window, to learn what the hand shows at which step.</summary>
    private static SortedDictionary<int, Move> Rehearse()
    {
        using var game = RunningGame.Start();
        var moves = new SortedDictionary<int, Move>();
        var player = new HandFollower(game);
        player.Looked += asked =>
        {
            // A later look in the same step replaces the earlier move, so the last one shown is
            // kept.
            if (asked is { } move)
                moves[game.Host.Logged.Count(entry => entry.Message.StartsWith(StepNote))] = move;
        };
        player.PlayLesson();
        return moves;
    }
}
