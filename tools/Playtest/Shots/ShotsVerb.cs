using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>Saves a picture of every screen and pop-up, from the real renderer.</summary>
internal sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Summary => "Saves a picture of every screen and pop-up. DIR [--only LIST] [--width N]";

    public Action<Report> Prepare(Options options)
    {
        var only = options.Text("--only");
        var width = options.Number("--width", 540);
        var folder = options.Word() ?? throw new UsageException("Name a folder for the pictures.");
        var lists = Implementations.Of<IShotList>().FindAll(list => only is null || list.Name == only);
        if (lists is [])
            throw new UsageException($"No list of pictures is called '{only}'.");

        return report =>
        {
            Directory.CreateDirectory(folder);
            foreach (var list in lists)
                Shoot(list, folder, width, report);
        };
    }

    private static void Shoot(IShotList list, string folder, int width, Report report)
    {
        using var game = new RunningGame(new HostSetup { Files = list.Files, Seed = list.Seed });
        using var window = new ScenarioWindow(width, (int)(width / Viewport.Aspect)) { DrawsEveryFrame = false };
        var count = 0;
        list.Play(game, name =>
        {
            using var picture = window.TakeScreenshot();
            picture.SavePng(Path.Combine(folder, $"{list.Name}-{++count:00}-{name}.png"));
        });

        report.Figure($"{list.Name}_pictures", count);
        foreach (var error in game.Host.Errors)
            report.Fail($"{list.Name}: {error}");
    }
}
