/*
 * Starts the game as a process with different arguments and checks what comes back. Mistakes and
 * the help option are judged by exit code and output alone, while a normal start is opened on a
 * desk with a display and judged by its window and its log.
 */
namespace Wayhold.Window.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--fast", "Unknown option '--fast'.")]
    [InlineData("--seed many", "--seed needs a whole number.")]
    [InlineData("--seed 3 --data-dir", "--data-dir needs a folder.")]
    [InlineData("--data-dir --seed", "--data-dir needs a folder.")]
    public void A_mistake_gets_a_usage_line_and_exit_code_2(string arguments, string mistake)
    {
        // Split at each space, so "--seed 3 --data-dir" arrives as three arguments, the last with
        // nothing after it.
        using var game = (Launch.Game with { Arguments = arguments.Split(' ') }).Start();

        Assert.Equal((2, "", $"{mistake} Usage: Wayhold [--data-dir DIR] [--seed N] [--help]"), game.WaitForExit());
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var game = (Launch.Game with { Arguments = ["--help"] }).Start();

        var (exitCode, output, _) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.Contains("--seed N ", output);
    }

    [WindowFact]
    public void The_game_opens_a_portrait_window_that_fits_the_display_and_logs_its_seed()
    {
        using var desk = new Desk();

        var (game, window) = desk.Open(Launch.Game with { Arguments = ["--seed", "-42"] });
        game.WaitForNote("Wayhold");

        // The comma ends the number, so a seed such as -421 would not match.
        Assert.Contains("seed -42,", game.Noted("Wayhold")[0]);
        Assert.False(window.Fit.HasMargins);
        Assert.InRange(window.Fit.Height, VirtualDisplay.Height * 0.8, VirtualDisplay.Height);
    }
}
