namespace Wayhold.Window.Tests;

/// <summary>A fresh display and an empty data folder, with whatever a test starts on them.</summary>
internal sealed class Desk : IDisposable
{
    private readonly List<RunningProgram> _programs = [];

    public VirtualDisplay Display { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("wayhold-test").FullName;

    public RunningProgram Start(Launch launch)
    {
        _programs.Add((launch with { Display = Display, DataFolder = launch.DataFolder ?? DataFolder }).Start());
        return _programs[^1];
    }

    /// <summary>Starts a program and waits for its window.</summary>
    public (RunningProgram Program, PlayerWindow Window) Open(Launch launch)
    {
        var program = Start(launch);
        return (program, new PlayerWindow(Display, program));
    }

    /// <summary>Starts the showcase and waits until its frames run.</summary>
    public (RunningProgram Program, PlayerWindow Window) OpenShowcase(Dictionary<string, string>? environment = null)
    {
        var opened = Open(Launch.Showcase with { Environment = environment ?? [] });
        opened.Program.WaitForNote("Frame");
        return opened;
    }

    public void Dispose()
    {
        _programs.ForEach(program => program.Dispose());
        Display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
