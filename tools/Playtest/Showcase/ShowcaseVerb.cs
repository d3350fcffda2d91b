using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>Opens the showcase in the game's own host, for a look at the engine and for the window tests.</summary>
internal sealed class ShowcaseVerb : IVerb
{
    public string Name => "showcase";

    public string Summary => "Opens a scene that uses the whole engine and none of the game. [--data-dir DIR]";

    public Action<Report> Prepare(Options options)
    {
        var folder = options.Text("--data-dir");
        return report =>
        {
            var desktop = new DesktopOptions("Wayhold")
            {
                DataFolder = folder ?? Directory.CreateTempSubdirectory("wayhold-showcase").FullName,
            };

            if (DesktopHost.Run(desktop, Showcase.Load) != 0)
                report.Fail("The showcase has ended with an error.");
        };
    }
}
