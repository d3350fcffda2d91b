using System.Diagnostics;
using Wayhold.Engine.Desktop;
using Wayhold.Framework.LiveOps;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>
/// One start of the real program: Play pressed at home, a few seconds of the first battle, then the request to end
/// that the system sends at shutdown.
/// </summary>
/// <remarks>
/// The C library checks its heap at each call, and fills what is freed with a pattern, so that memory written after it
/// was freed or past its end shows at once rather than seconds later. Every other start collects garbage far more
/// often, which is when memory handed to native code and then dropped would go.
/// </remarks>
internal sealed class FirstBattle(int seed)
{
    private const string HeapChecks = "glibc.malloc.check=3:glibc.malloc.perturb=165";
    private const string SmallYoungGeneration = "0x80000";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan BetweenPresses = TimeSpan.FromSeconds(1);

    private static readonly EnumerationOptions LibraryFolders =
        new() { RecurseSubdirectories = true, MaxRecursionDepth = 1, IgnoreInaccessible = true };

    private static readonly string? CheckingHeap = new[] { "/usr/lib", "/lib", "/usr/lib64", "/lib64" }
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "libc_malloc_debug.so.0", LibraryFolders))
        .FirstOrDefault();

    /// <summary>Whether the C library's heap checks are on, which needs its debugging heap.</summary>
    public static bool HasHeapChecks => CheckingHeap is not null && OperatingSystem.IsLinux();

    /// <summary>Green Meadow comes next, and the configuration lists no levels, which the game refuses.</summary>
    public static MemoryFileStore DataFolder()
    {
        var files = RunningGame.SavedAt(level: 5);
        files.Replace("config.json", """{ "game_settings": { "levels_config": { "levels": [] } } }""");
        return files;
    }

    /// <summary>Plays, and returns what went wrong.</summary>
    /// <param name="play">Where Play lies on the game's screen.</param>
    public List<string> Play(Vector2 play)
    {
        using var folder = new ScratchFolder();
        var files = DataFolder();
        foreach (var name in new[] { "config.json", Preferences.FileName })
            File.WriteAllText(folder.PathOf(name), files.ReadText(name));

        using var display = new XDisplay();
        using var game = Start(folder.Root, display.Name);
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();

        var faults = new List<string>();
        try
        {
            WaitFor(game, () => Noted(folder, "log.txt", LoadingView.LoadedNote), "the home screen");
            PressPlay(game, display, play, folder);
            Thread.Sleep(TimeSpan.FromSeconds(2 + seed % 4));
            Signals.Terminate(game);
            if (!game.WaitForExit(Patience))
                faults.Add("it did not end when asked to");
        }
        catch (TimeoutException stuck)
        {
            faults.Add(stuck.Message);
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        if (game.ExitCode != 0)
        {
            var signal = game.ExitCode > 128 ? $", by signal {game.ExitCode - 128}" : "";
            faults.Add($"it ended with code {game.ExitCode}{signal}");
        }

        if (!errors.Wait(Patience))
            faults.Add("its error output never closed");
        faults.AddRange((errors.IsCompleted ? errors.Result : "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith($"[{LogLevel.Warning}]", StringComparison.Ordinal))
            .Select(line => $"it wrote: {line}"));
        return faults;
    }

    private Process Start(string folder, string display)
    {
        var program = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Wayhold"), ["--data-dir", folder, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        program.Environment["DISPLAY"] = display;
        program.Environment.Remove("WAYLAND_DISPLAY");
        if (HasHeapChecks)
        {
            program.Environment["LD_PRELOAD"] = CheckingHeap;
            program.Environment["GLIBC_TUNABLES"] = HeapChecks;

            // Without a session bus, the window library has one started by a child that it forks, and in a child
            // forked from many threads the debugging heap can find its lock held for good, and wait forever.
            program.Environment["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={Path.Combine(folder, "no-bus")}";
        }

        if (seed % 2 == 1)
            program.Environment["DOTNET_GCgen0size"] = SmallYoungGeneration;
        return Programs.Start(program);
    }

    /// <summary>Presses until the level has begun: a press while the screen is still fading in is lost.</summary>
    private static void PressPlay(Process game, XDisplay display, Vector2 play, ScratchFolder folder)
    {
        var window = display.Do("search", "--onlyvisible", "--name", "^Wayhold$").Split('\n')[0];
        var size = display.Do("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        var pixel = new ScreenFit(int.Parse(size["WIDTH"]), int.Parse(size["HEIGHT"])).ToWindow(play);
        var (x, y) = ($"{(int)pixel.X}", $"{(int)pixel.Y}");

        var pressedAt = DateTime.MinValue;
        WaitFor(game, () =>
        {
            if (DateTime.UtcNow - pressedAt > BetweenPresses)
            {
                display.Do("mousemove", "--window", window, x, y, "click", "1");
                pressedAt = DateTime.UtcNow;
            }

            return Noted(folder, AnalyticsJournal.FileName, "\"level_started\"");
        }, "the first battle");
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

    private static bool Noted(ScratchFolder folder, string file, string note) =>
        File.Exists(folder.PathOf(file))
        && File.ReadAllText(folder.PathOf(file)).Contains(note, StringComparison.Ordinal);
}
