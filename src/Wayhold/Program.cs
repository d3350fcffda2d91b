/*
 * Answers --help before parsing, returns 2 for a bad command line, and otherwise passes on the
 * desktop host's result.
 */
using Wayhold;
using Wayhold.Engine.Desktop;
using Wayhold.Game.App;

if (args.Contains("--help"))
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}

if (!CommandLine.TryRead(args, out var options, out var mistake))
{
    Console.Error.WriteLine($"{mistake} {CommandLine.Usage}");
    return 2;
}

return DesktopHost.Run(options, GameScenes.Start);
