using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>An X server of its own, with no window manager, and xdotool to work the windows on it.</summary>
internal sealed class XDisplay : IDisposable
{
    private const string Size = "1280x900x24";

    private static readonly string[] Needed = ["Xvfb", "xdotool"];

    private readonly Process _server;

    public XDisplay()
    {
        _server = Process.Start(Command("Xvfb", "-displayfd", "1", "-screen", "0", Size, "-noreset"))!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>What is missing for the form to run, if anything.</summary>
    public static string? Lack => Needed.Where(name => !Lookup.IsInstalled(name)).ToArray() is { Length: > 0 } missing
        ? $"starting windows needs {string.Join(" and ", missing)}"
        : null;

    /// <summary>The value of DISPLAY for a program to open its windows here.</summary>
    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands, and returns what they print, if anything.</summary>
    public string Do(params string[] commands)
    {
        var command = Command("xdotool", commands);
        command.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(command)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Closes a window as a player does, with its close button.</summary>
    public void Close(string window) => WindowClose.Request(Name, window);

    public void Dispose()
    {
        // Asked to end, the server takes its socket with it; killed, it would leave it behind.
        Signals.Terminate(_server);
        if (!_server.WaitForExit(TimeSpan.FromSeconds(10)))
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private static ProcessStartInfo Command(string program, params string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
}
