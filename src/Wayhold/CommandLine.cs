/*
 * Turns the argument array into desktop options, starting from shared defaults and replacing one
 * setting for each recognised pair. TryRead stops at the first mistake and returns its text for
 * the caller to print. --help must be handled before it, since TryRead would refuse it as unknown.
 */
using System.Diagnostics.CodeAnalysis;
using Wayhold.Engine.Desktop;
using Wayhold.Engine.UI;

namespace Wayhold;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    public const string Usage = "Usage: Wayhold [--data-dir DIR] [--seed N] [--help]";

    private static readonly DesktopOptions Defaults = new("Wayhold") { Icon = Sprite.Named("icons/building_barracks") };

    public static string Help => $"""
        {Usage}
          --data-dir DIR  keep saves and the log in DIR instead of {Defaults.DataFolder}
          --seed N        start the random numbers from N, to have the same luck again
          --help          show this text
        """;

    public static bool TryRead(string[] args, out DesktopOptions options, [NotNullWhen(false)] out string? mistake)
    {
        (options, mistake) = (Defaults, null);
        for (var i = 0; i < args.Length && mistake is null; i += 2)
        {
            // A missing last value reads as empty, so a lone --seed fails the parse, and
            // "--data-dir --seed 5" is refused because the value begins with two dashes.
            var value = args.ElementAtOrDefault(i + 1) ?? "";
            (options, mistake) = args[i] switch
            {
                "--data-dir" when value is not ("" or ['-', '-', ..]) =>
                    (options with { DataFolder = Path.GetFullPath(value) }, null),
                "--data-dir" => (options, "--data-dir needs a folder."),
                "--seed" when int.TryParse(value, out var seed) => (options with { Seed = seed }, null),
                "--seed" => (options, "--seed needs a whole number."),
                var unknown => (options, $"Unknown option '{unknown}'."),
            };
        }

        return mistake is null;
    }
}
