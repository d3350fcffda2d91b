/*
 * Finds programs on the PATH, and builds and runs commands whose output and errors are both
 * redirected, which Run needs in order to read them.
 */
using System.Diagnostics;

namespace Wayhold.Window.Tests;

/// <summary>Runs the system's small programs.</summary>
internal static class Tool
{
    public static bool IsInstalled(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, name)));

    public static ProcessStartInfo Command(string program, params IEnumerable<object> arguments) =>
        new(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    public static byte[] Run(ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        using var output = new MemoryStream();
        // Errors are drained while the output is copied: read only afterwards, a full error pipe
        // would block the program, and the copy would wait for it forever.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command.FileName} failed: {errors.Result}");
        return output.ToArray();
    }
}
