/*
 * Starts the real program in a desk of its own and checks how it copes with a poor environment: no
 * display, an old OpenGL, a second copy, signals, a minimised window, failing audio and an
 * unusable data folder. Most tests open the showcase, act on its window or process, and wait for
 * notes in its log before they go on. Exit codes, error text and the files left in the data folder
 * tell the outcome.
 */
using System.Runtime.InteropServices;

namespace Wayhold.Window.Tests;

public sealed class BadConditionTests
{
    [WindowTheory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_the_game_cannot_do_without_is_named_in_one_line(string variable, string value, string lack)
    {
        using var desk = new Desk();

        var game = desk.Start(Launch.Game with { Environment = new() { [variable] = value } });

        AssertRefusedInOneLine(game, lack);
    }

    /// <summary>The log of the copy that was killed is kept for the next, and a refused copy touches neither.</summary>
    [WindowFact]
    public void A_second_copy_leaves_the_data_folder_to_the_first_for_as_long_as_that_lives()
    {
        using var desk = new Desk();
        var previous = Path.Combine(desk.DataFolder, LogFile.PreviousFileName);
        var (first, _) = desk.OpenShowcase();
        // The first log line serves as the mark of this run: it must still be there after the
        // refusal and must differ once a new copy has begun its own log.
        var opening = first.Log[0];

        AssertRefusedInOneLine(desk.Start(Launch.Game), "already running");
        Assert.Equal(opening, first.Log[0]);
        Assert.False(File.Exists(previous));

        // KILL cannot be caught, so the first copy gets no chance to tidy up. The next one must
        // start in spite of whatever was left behind.
        first.Signal("KILL");
        first.WaitForExit();
        var crashed = first.Log;
        var next = desk.Start(Launch.Game);
        next.WaitUntil(() => next.Log is [var line, ..] && line != opening, "a new log");

        // Lines in the file start with a prefix that ends at the first space, which is cut off to
        // match the entries in the program's log.
        Assert.Equal(crashed, File.ReadLines(previous).Select(line => line[(line.IndexOf(' ') + 1)..]));
    }

    [WindowTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData(null)]
    public void A_signal_or_closing_the_window_saves_what_is_pending_and_exits_with_0(string? signal)
    {
        using var desk = new Desk();
        var (program, window) = desk.OpenShowcase();
        window.Click(Showcase.ButtonPosition, times: 3);
        // The clicks must have arrived before the program is told to end, or there would be
        // nothing pending to save.
        program.WaitForNote("Click 3");

        if (signal is null)
            window.Close();
        else
            program.Signal(signal);

        Assert.Equal((0, "", ""), program.WaitForExit());
        // The program has exited by now, so a headless host over the same folder reads what really
        // reached the disk.
        using var host = new HeadlessHost(new HostSetup { Files = new DiskFileStore(desk.DataFolder) });
        Assert.Equal(3, Preferences.GetInt(Showcase.ClicksKey));
    }

    [WindowFact]
    public void A_minimised_game_sleeps_until_it_is_shown_and_still_heeds_a_signal()
    {
        using var desk = new Desk();
        var (program, window) = desk.OpenShowcase();

        desk.Display.Do("windowunmap", "--sync", window.Id);
        program.WaitForNote("Focus False");
        var frames = program.Noted("Frame").Length;
        Thread.Sleep(1000);
        // One frame more is allowed, since one may have been under way when the count was taken.
        Assert.InRange(program.Noted("Frame").Length, frames, frames + 1);

        desk.Display.Do("windowmap", "--sync", window.Id);
        program.WaitForNote("Frame", frames + 3);

        // The window is hidden again so that the signal has to reach a program that is asleep.
        desk.Display.Do("windowunmap", "--sync", window.Id);
        program.Signal("TERM");
        Assert.Equal(0, program.WaitForExit().ExitCode);
    }

    [WindowFact]
    public void Without_an_audio_device_the_game_goes_on_in_silence()
    {
        using var desk = new Desk();
        var (program, window) = desk.OpenShowcase(new() { ["SDL_AUDIO_DRIVER"] = "none-such" });

        window.Click(Showcase.ButtonPosition);
        program.WaitForNote("Click 1");

        Assert.Single(program.Noted("There is no audio device"));
        // The lack of audio may be noted, but only as information: a warning or an error would
        // fail here.
        Assert.All(program.Log, entry => Assert.StartsWith("[Info]", entry));
    }

    [WindowFact]
    public void An_audio_device_that_fails_in_mid_play_does_not_stop_the_game()
    {
        using var desk = new Desk();
        // Opening this device file works but writing to it fails, so the audio breaks only once it
        // is playing.
        var (program, window) = desk.OpenShowcase(PlayingInto("/dev/full"));

        program.WaitForNote("The audio device is gone");
        window.Click(Showcase.ButtonPosition);
        program.WaitForNote("Click 1");
        window.Close();

        Assert.Equal(0, program.WaitForExit().ExitCode);
    }

    [WindowFact]
    public void With_an_audio_device_a_click_is_heard()
    {
        using var desk = new Desk();
        var tape = Path.Combine(desk.DataFolder, "sound.raw");
        var (program, window) = desk.OpenShowcase(PlayingInto(tape));
        // The file must already exist when the window is open, and hold nothing but zero samples
        // until the click.
        Assert.False(HasSound());

        window.Click(Showcase.ButtonPosition);

        program.WaitUntil(HasSound, "a sound");

        // Reads the file as 16-bit samples. The cast drops an odd last byte, so a file caught in
        // the middle of a write does no harm.
        bool HasSound() => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(tape)).ContainsAnyExcept((short)0);
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_made_is_reported_and_the_game_plays()
    {
        using var desk = new Desk();
        var inTheWay = Path.Combine(desk.DataFolder, "file");
        // A plain file stands where a parent folder is needed, so the data folder below it cannot
        // be made.
        File.WriteAllText(inTheWay, "");

        var (program, window) = desk.Open(Launch.Showcase with { DataFolder = Path.Combine(inTheWay, "data") });
        window.Close();

        var (exitCode, _, errors) = program.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.Contains("The log cannot be saved", errors);
        Assert.Contains($"since {inTheWay} is a file, not a folder, so progress is not saved", errors);
    }

    private static Dictionary<string, string> PlayingInto(string file) =>
        new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = file };

    private static void AssertRefusedInOneLine(RunningProgram program, string reason)
    {
        var (exitCode, _, errors) = program.WaitForExit();
        Assert.Equal(1, exitCode);
        // A closing line break would count as a second, empty line, so the text must hold exactly
        // one line and no break.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }
}
