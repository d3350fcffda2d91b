/*
 * Takes numbered PNG pictures by playing IShotList scenarios. Prepare reads the options and picks
 * the lists, so a missing folder name or an unknown list stops the run before a game starts. The
 * action that it returns plays each list through Shoot, in a new game and window of its own, and
 * reports the number of pictures and the errors that the host gathered.
 */
using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>Saves a picture of every screen and pop-up, from the real renderer.</summary>
internal sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Summary => "Saves a picture of every screen and pop-up. DIR [--only LIST] [--width N] [--height N]";

    public Action<Report> Prepare(Options options)
    {
        var only = options.Text("--only");
        var width = options.Number("--width", 540);

        // A window of another shape than the screen's shows what fills its margins.
        var height = options.Number("--height", (int)(width / Viewport.Aspect));
        var folder = options.Word() ?? throw new UsageException("Name a folder for the pictures.");
        // Without --only all lists are kept; with it, a list's name has to match exactly, case
        // included.
        var lists = Implementations.Of<IShotList>().FindAll(list => only is null || list.Name == only);
        if (lists is [])
            throw new UsageException($"No list of pictures is called '{only}'.");

        return report =>
        {
            Directory.CreateDirectory(folder);
            foreach (var list in lists)
                Shoot(list, folder, (width, height), report);
        };
    }

    private static void Shoot(IShotList list, string folder, (int Width, int Height) window, Report report)
    {
        using var game = new RunningGame(new HostSetup { Files = list.Files, Seed = list.Seed });
        using var shown = new ScenarioWindow(window.Width, window.Height) { DrawsEveryFrame = false };
        var count = 0;
        list.Play(game, name =>
        {
            using var picture = shown.TakeScreenshot();
            // The number counts on through the whole list, so a name used twice does not overwrite
            // a picture: lessons-01-lesson1.png, then lessons-02-lesson1.png.
            picture.SavePng(Path.Combine(folder, $"{list.Name}-{++count:00}-{name}.png"));
        });

        report.Figure($"{list.Name}_pictures", count);
        foreach (var error in game.Host.Errors)
            report.Fail($"{list.Name}: {error}");
    }
}
