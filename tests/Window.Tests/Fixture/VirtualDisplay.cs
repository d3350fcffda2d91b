using System.Diagnostics;
using System.Text;

namespace Wayhold.Window.Tests;

/// <summary>An X display of its own, with no window manager, and a pointer and keyboard to work it with.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 900;

    private static readonly string[] Missing = [.. new[] { "Xvfb", "xdotool", "xwd" }.Where(n => !Tool.IsInstalled(n))];

    private readonly Process _server;

    /// <param name="width">Room for the largest window that a test opens: the server shows nothing beyond it.</param>
    public VirtualDisplay(int width = Width, int height = Height)
    {
        Assert.True(Missing.Length == 0, Lack);
        _server = Process.Start(
            Tool.Command("Xvfb", "-displayfd", 1, "-screen", 0, $"{width}x{height}x24", "-noreset"))!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>Null where the tests can run, and under CI, where not running them is a failure.</summary>
    public static string? ReasonToSkip =>
        Missing.Length == 0 || Environment.GetEnvironmentVariable("CI") == "true" ? null : Lack;

    public string Name { get; }

    private static string Lack => $"Window tests need {string.Join(", ", Missing)}.";

    /// <summary>Runs a chain of xdotool commands and returns what they print.</summary>
    public string Do(params IEnumerable<object> commands) => Encoding.UTF8.GetString(Run("xdotool", commands)).Trim();

    public byte[] Run(string program, params IEnumerable<object> arguments)
    {
        var command = Tool.Command(program, arguments);
        command.Environment["DISPLAY"] = Name;
        return Tool.Run(command);
    }

    public void Dispose()
    {
        // Asked to end, the server takes its socket with it; killed, it would leave it behind.
        Tool.Run(Tool.Command("sh", "-c", $"kill {_server.Id}"));
        _server.WaitForExit();
        _server.Dispose();
    }
}
