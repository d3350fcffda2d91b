using System.Diagnostics;
using System.Text;
using Wayhold.Engine.Desktop;
using Wayhold.Framework.LiveOps;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>
/// One start of the real program: Play pressed at home, a few seconds of the first battle, then the window closed as
/// a player closes it, or the request to end that the system sends at shutdown.
/// </summary>
/// <remarks>
/// With heap checks, the C library checks its heap at each call, and fills what is freed with a pattern, so that
/// memory written after it was freed or past its end shows at once rather than seconds later. The plain heap runs as
/// a player's does. A start that collects garbage far more often drops sooner any memory handed to native code.
/// </remarks>
/// <param name="mayKeepDump">Asked at each fault, as each dump takes most of a gigabyte.</param>
internal sealed class FirstBattle(int seed, Func<bool> mayKeepDump)
{
    /// <summary>Set to a signal's number, it is sent to each game in place of its end, to show what is kept.</summary>
    public const string SignalInstead = "WAYHOLD_SOAK_SIGNAL";

    private const string HeapChecks = "glibc.malloc.check=3:glibc.malloc.perturb=165";
    private const string SmallYoungGeneration = "0x80000";
    private const string DataFolderName = "data";
    private const string OutputName = "output.txt";
    private const string ErrorOutputName = "errors.txt";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan DumpPatience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(100);

    /// <summary>A press while the screen is still fading in is lost, and is pressed again after this long.</summary>
    private static readonly TimeSpan BetweenPresses = TimeSpan.FromSeconds(5);

    private static readonly EnumerationOptions LibraryFolders =
        new() { RecurseSubdirectories = true, MaxRecursionDepth = 1, IgnoreInaccessible = true };

    private static readonly string? CheckingHeap = new[] { "/usr/lib", "/lib", "/usr/lib64", "/lib64" }
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, StartSeen.CheckingHeapLibrary, LibraryFolders))
        .FirstOrDefault();

    private readonly StartPlan _plan = StartPlan.For(seed, CanCheckHeap);
    private bool _wasAborted;

    /// <summary>Whether any start can run on the checking heap here.</summary>
    public static bool CanCheckHeap => CheckingHeap is not null && OperatingSystem.IsLinux();

    /// <summary>Green Meadow comes next, and the configuration lists no levels, which the game refuses.</summary>
    public static MemoryFileStore DataFolder()
    {
        var files = RunningGame.SavedAt(level: 5);
        files.Replace("config.json", """{ "game_settings": { "levels_config": { "levels": [] } } }""");
        return files;
    }

    /// <summary>Plays, and tells what went wrong. A start with a fault leaves its folder for a look.</summary>
    /// <param name="play">Where Play lies on the game's screen.</param>
    public StartResult Play(Vector2 play)
    {
        using var folder = new ScratchFolder();
        var data = Directory.CreateDirectory(folder.PathOf(DataFolderName)).FullName;
        var files = DataFolder();
        foreach (var name in new[] { "config.json", Preferences.FileName })
            File.WriteAllText(Path.Combine(data, name), files.ReadText(name));

        using var display = new XDisplay();
        using var game = Start(folder, data, display.Name);
        var errors = CopyTo(game.StandardError, folder.PathOf(ErrorOutputName));
        var output = CopyTo(game.StandardOutput, folder.PathOf(OutputName));

        var faults = new List<string>();
        var presses = 0;
        var seen = null as StartSeen;
        try
        {
            WaitFor(game, () => Noted(data, "log.txt", LoadingView.LoadedNote), "the home screen");
            seen = StartSeen.Of(game);
            var window = display.Do("search", "--onlyvisible", "--name", "^Wayhold$").Split('\n')[0];
            Thread.Sleep(_plan.BeforePlay);
            presses = PressPlay(game, display, window, play, data);
            Thread.Sleep(_plan.IntoBattle);
            End(game, display, window);
            if (!game.WaitForExit(Patience))
                faults.Add($"it did not end when asked to{AbortedForDump(game)}");
        }
        catch (TimeoutException stuck)
        {
            faults.Add($"{stuck.Message}{AbortedForDump(game)}");
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        if (!_wasAborted && game.ExitCode != 0)
        {
            var signal = game.ExitCode > 128 ? $", by signal {game.ExitCode - 128}" : "";
            faults.Add($"it ended with code {game.ExitCode}{signal}");
        }

        if (!Task.WaitAll([errors, output], Patience))
            faults.Add("its output never closed");
        faults.AddRange((errors.IsCompleted ? errors.Result : "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith($"[{LogLevel.Warning}]", StringComparison.Ordinal))
            .Select(line => $"it wrote: {line}"));

        if (faults.Count == 0)
            return new StartResult(_plan, seen, presses, faults, Kept: null);

        folder.Keep();
        var dump = !CrashDumps.IsIn(folder.Root) ? "no memory dump"
            : mayKeepDump() ? "a memory dump"
            : CrashDumps.Delete(folder.Root);
        return new StartResult(_plan, seen, presses, faults, $"{folder.Root} (its data folder, its output, {dump})");
    }

    /// <summary>What the stream carries goes to the file as it comes, and the whole is returned at its end.</summary>
    private static async Task<string> CopyTo(StreamReader stream, string path)
    {
        await using var file = File.CreateText(path);
        var all = new StringBuilder();
        while (await stream.ReadLineAsync() is { } line)
        {
            all.AppendLine(line);
            await file.WriteLineAsync(line);
            await file.FlushAsync();
        }

        return all.ToString();
    }

    /// <summary>A game that hangs is aborted, so that its dump shows where it hung.</summary>
    private string AbortedForDump(Process game)
    {
        if (game.HasExited)
            return "";

        _wasAborted = true;
        return Signals.Abort(game, DumpPatience) ? " (it was aborted for a memory dump)" : "";
    }

    private Process Start(ScratchFolder folder, string data, string display)
    {
        var program = CrashDumps.Start(
            folder.Root, Path.Combine(AppContext.BaseDirectory, "Wayhold"), ["--data-dir", data, "--seed", $"{seed}"]);
        (program.RedirectStandardOutput, program.RedirectStandardError) = (true, true);
        program.Environment["DISPLAY"] = display;
        program.Environment.Remove("WAYLAND_DISPLAY");
        if (_plan.HasHeapChecks)
        {
            program.Environment["LD_PRELOAD"] = CheckingHeap;
            program.Environment["GLIBC_TUNABLES"] = HeapChecks;

            // Without a session bus, the window library has one started by a child that it forks, and in a child
            // forked from many threads the debugging heap can find its lock held for good, and wait forever.
            program.Environment["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={folder.PathOf("no-bus")}";
        }

        if (_plan.CollectsOften)
            program.Environment["DOTNET_GCgen0size"] = SmallYoungGeneration;
        return Programs.Start(program);
    }

    /// <summary>Presses until the level has begun, and returns how many presses it took.</summary>
    private static int PressPlay(Process game, XDisplay display, string window, Vector2 play, string data)
    {
        var size = display.Do("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        var pixel = new ScreenFit(int.Parse(size["WIDTH"]), int.Parse(size["HEIGHT"])).ToWindow(play);
        var (x, y) = ($"{(int)pixel.X}", $"{(int)pixel.Y}");

        var (presses, pressedAt) = (0, DateTime.MinValue);
        WaitFor(game, () =>
        {
            if (DateTime.UtcNow - pressedAt > BetweenPresses)
            {
                display.Do("mousemove", "--window", window, x, y, "click", "1");
                (presses, pressedAt) = (presses + 1, DateTime.UtcNow);
            }

            return Noted(data, AnalyticsJournal.FileName, "\"level_started\"");
        }, "the first battle");
        return presses;
    }

    private void End(Process game, XDisplay display, string window)
    {
        if (int.TryParse(Environment.GetEnvironmentVariable(SignalInstead), out var signal))
            _ = Signals.Deliver(game, signal, Patience);
        else if (_plan.ClosesWindow)
            display.Close(window);
        else
            Signals.Terminate(game);
    }

    private static void WaitFor(Process game, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (game.HasExited)
                throw new TimeoutException($"it ended before {what}");
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"it never reached {what}");

            Thread.Sleep(BetweenLooks);
        }
    }

    private static bool Noted(string folder, string file, string note) =>
        File.Exists(Path.Combine(folder, file))
        && File.ReadAllText(Path.Combine(folder, file)).Contains(note, StringComparison.Ordinal);
}
