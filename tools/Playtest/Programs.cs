using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>Starts the programs that are built beside this one, this one included.</summary>
internal static class Programs
{
    public const string Playtest = "Wayhold.Playtest";

    /// <summary>The process's input and output are the caller's to write and read.</summary>
    public static Process Start(string name, params string[] arguments)
    {
        var path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{name}.exe" : name);
        return Start(new ProcessStartInfo(path, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        });
    }

    /// <summary>Starts a program of the game's, without sound.</summary>
    public static Process Start(ProcessStartInfo program)
    {
        program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(program)!;
    }

    /// <summary>Runs a program to its end, and returns what it printed.</summary>
    public static string Run(string name, params string[] arguments)
    {
        using var process = Start(name, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"{name} ended with code {process.ExitCode}.");
    }
}
