namespace Wayhold.Engine;

/// <summary>One run of a game. A process has one host at a time; whoever owns it decides when frames happen.</summary>
public class Host : IDisposable
{
    private static Host? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Host(HostSetup setup)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another host is still running.");

        HostLocals.ResetAll();
        Time.Reset();
        Setup = setup;
        _current = this;
        MainLoop.EnterContext();
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running.");

    public static bool IsRunning => _current is not null;

    public HostSetup Setup { get; }

    /// <summary>Input played to the game beside that of the real devices.</summary>
    public ScriptedInput ScriptedInput { get; } = new();

    /// <summary>Runs every stage of one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void RunFrame(float seconds)
    {
        MainLoop.EnterContext();
        Time.Advance(seconds);
        Input.Collect(Setup.Input, ScriptedInput);
        MainLoop.RunStages();
    }

    /// <summary>Raises the quit events, takes down the scenes and writes what is pending.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        MainLoop.EnterContext();
        Application.RaiseQuit();
        Preferences.FlushAndWait();
        Scenes.UnloadAll();
        Preferences.FlushAndWait();
        HostLocals.ResetAll();
        Time.Reset();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        GC.SuppressFinalize(this);
    }
}
