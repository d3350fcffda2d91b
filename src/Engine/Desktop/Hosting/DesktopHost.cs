/*
 * Brings a game up on the desktop and loops until it is told to end. Run reports a failed start,
 * while OpenAndPlay sets up the devices, the files and the host, calls the game's start and runs
 * one frame before it opens the sound. Play then repeats events, frame and wait, or sleeps while
 * the window is out of sight. The using declarations close in reverse order, so the host ends
 * while the log file, the window and the claim on the data folder are still open.
 */
using Wayhold.Engine.Audio;

namespace Wayhold.Engine.Desktop;

/// <summary>Runs a game in a window, on the real clock and with the real devices, until it is told to end.</summary>
public sealed class DesktopHost
{
    public const string FirstFrameNote = "The first frame is on screen";

    private readonly GameWindow _window;
    private readonly EventPump _events;
    private readonly SdlAudioOutput _audio;
    private readonly QuitSignals _signals;
    private readonly FramePacer _pacer = new();

    private DesktopHost(GameWindow window, EventPump events, SdlAudioOutput audio, QuitSignals signals) =>
        (_window, _events, _audio, _signals) = (window, events, audio, signals);

    /// <summary>
    /// Any exit code ends the game, 0 included; null means that it goes on.
    /// </summary>
    private bool IsEnding => Application.ExitCode is not null || _signals.WasRaised;

    /// <summary>Calls <paramref name="start"/> once the host is up, plays, and returns the exit code.</summary>
    public static int Run(DesktopOptions options, Action start)
    {
        try
        {
            return OpenAndPlay(options, start);
        }
        catch (CannotStartException error)
        {
            // By now the using declarations in OpenAndPlay have disposed what was opened. Other
            // exceptions pass on to the caller.
            Console.Error.WriteLine($"{options.Title} cannot start: {error.Message}");
            return 1;
        }
    }

    private static int OpenAndPlay(DesktopOptions options, Action start)
    {
        LibraryWarmUp.Start();
        var files = SystemFiles.Use();
        using var signals = new QuitSignals();
        using var claim = DataFolderClaim.Take(options.DataFolder);
        using var window = new GameWindow(options.Title);
        // This only makes the object, early enough to be disposed after the host; the file is
        // opened by Follow, once the host runs.
        using var logFile = new LogFile(claim.Folder);
        using var sprites = new SpriteReader();
        var events = new EventPump(window);
        var device = window.DescribeDevice();
        using var host = new Host(new HostSetup
        {
            Seed = options.Seed,
            Files = new DiskFileStore(claim.Folder) { BeforeChange = claim.BeforeChange },
            Device = device,
            Input = events.Input,
            SpriteReader = sprites,
            WaitsForWorkers = false,
        });
        PainterWarmUp.Start(options.Title);

        logFile.Follow();
        using var droppedTasks = new DroppedTaskWatch();
        Log.Info($"{options.Title} {Application.Version}, seed {options.Seed}, {device.Model}, {device.GraphicsName}");
        Log.Info($"Files are told apart by {files.Name}.");
        if (SystemFiles.Problem is { } problem)
            Log.Warning(problem);
        if (claim.Doubt is { } doubt)
        {
            SaveTrouble.Tell(
                SaveTroubleCause.LockIsRefused,
                $"{doubt} To put it right, close every copy of the game and remove that file; the game makes it anew.",
                isWarning: true);
        }

        using var renderer = new FrameRenderer(window);
        Log.Guard(start);
        host.RunFrame(0);
        Log.Info(FirstFrameNote);
        CodeWarmUp.Start();
        RuntimeSettling.Begin();

        // Sound and the icon take a while, and the first screen need not wait for them.
        using var audio = new SdlAudioOutput();
        events.AudioDevicesChanged += audio.OnDevicesChanged;
        Sound.Connect(audio);
        if (options.Icon is { } icon)
            window.SetIcon(icon, sprites);

        // The pacer's clock starts with this object, so the time spent on sound and the icon does
        // not count towards the next frame.
        new DesktopHost(window, events, audio, signals).Play(host);
        // A signal ends the loop without setting an exit code, and the next line needs one.
        Application.Quit();
        return Application.ExitCode!.Value;
    }

    private void Play(Host host)
    {
        while (!IsEnding)
        {
            // The frame comes between the events and the sleep, so the game hears of the lost focus before it sleeps.
            _events.Pump();
            host.RunFrame(_pacer.BeginFrame());
            if (_window.IsOutOfSight)
                SleepUntilShown();
            else
                _pacer.WaitForNextFrame(FrameRate());
        }
    }

    /// <summary>
    /// A target of 30 gives 30 frames a second; 0 or less gives the display's own rate.
    /// </summary>
    private static float FrameRate() =>
        Application.TargetFrameRate > 0 ? Application.TargetFrameRate : Application.Device.RefreshRate;

    private void SleepUntilShown()
    {
        Preferences.FlushAndWait();
        _audio.SetPaused(true);
        // Both conditions are read again after each wait, so an end asked for while hidden leaves
        // this loop and then the one in Play.
        while (_window.IsOutOfSight && !IsEnding)
            _events.WaitAndPump();
        _audio.SetPaused(false);
    }
}
