/*
 * Checks that the console's log capture keeps a limited number of the latest messages and that
 * sharing writes them to a file. The first test uses LogsRepository directly, the second goes
 * through the share button.
 */
using System.Text.RegularExpressions;
using Wayhold.Framework.DevConsole;

namespace Wayhold.Framework.Tests;

public sealed class ConsoleLogTests
{
    [Fact]
    public void The_capture_keeps_the_latest_messages_of_all_threads_until_it_is_disposed()
    {
        using var host = new HeadlessHost();
        var logs = new LogsRepository();

        Log.Info("first");
        // One message more than the capacity has now been logged, which pushes out "first".
        // Writing in parallel would show up as a lower count if entries were lost.
        Parallel.For(0, LogsRepository.MAX_CAPACITY, _ => Log.Info("later"));
        logs.Dispose();
        Log.Info("last");

        // The text can still be read after disposal, which only ends the listening.
        var text = logs.GetLogs();
        Assert.Equal(LogsRepository.MAX_CAPACITY, Regex.Count(text, "] Log: later\n"));
        Assert.DoesNotMatch("first|last", text);
    }

    [Fact]
    public void Each_share_appends_the_whole_log_to_one_file_and_says_where_it_is()
    {
        using var console = TestConsole.Opened();
        Log.Warning("Low on gold");

        console.Click(console.View.Main.ShareButton);
        console.Click(console.View.Main.ShareButton);

        // The file name contains the date and time, so it is taken from the message that the
        // second share logged.
        var name = Regex.Match(console.Host.Logged.Last().Message, @"Logs_[\d-]{10} [\d-]{8}\.txt$").Value;
        // Line endings are made equal so that the pattern below holds on each platform.
        var text = Application.Files.ReadText(name).ReplaceLineEndings("\n");
        Assert.Equal(2, Regex.Count(text, @"\[[\d-]{10} [\d-]{8}\] Warning: Low on gold\n\n-{20}\n"));
    }
}
