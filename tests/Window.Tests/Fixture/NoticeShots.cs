using Wayhold.Game.App;

namespace Wayhold.Window.Tests;

/// <summary>The notice card on the home screen, looked for at the window sizes of a tall phone and a narrow one.
/// </summary>
internal static class NoticeShots
{
    /// <summary>Where the pictures are kept, when it is set, for a person to look at.</summary>
    public const string FolderVariable = "WAYHOLD_TEST_PICTURES";

    private static readonly (int Width, int Height)[] Sizes = [(450, 800), (333, 777)];

    /// <summary>Waits until the notice is up at each size, and keeps a picture of each.</summary>
    public static void Look(PlayerWindow window, string name)
    {
        foreach (var (width, height) in Sizes)
        {
            window.Resize(width, height);

            // The game lays its screen out again a frame or more after the window has changed.
            Thread.Sleep(1500);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!IsUp(window))
            {
                Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"No notice in a {width} x {height} window.");
                Thread.Sleep(50);
            }

            if (Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
                using var picture = window.TakeScreenshot();
                picture.SavePng(Path.Combine(folder, $"{name}-{width}x{height}.png"));
            }
        }
    }

    /// <summary>
    /// Whether a row in the top third of the window crosses the notice's card for most of the screen's width, and its
    /// alert sign too, at the card's top, where its face is paler: the card keeps to the top of a tall window, so its
    /// place on the screen is not fixed.
    /// </summary>
    public static bool IsUp(PlayerWindow window)
    {
        using var picture = window.TakeScreenshot();
        var (fit, card) = (picture.Fit, Game.App.Look.Card.Top);
        return Enumerable.Range(0, fit.WindowHeight / 3).Any(y =>
        {
            var row = Enumerable.Range(0, fit.WindowWidth).Select(x => picture.Pixel(x, y)).ToArray();
            return row.Count(pixel => pixel.IsNear(Palette.Cream, 0.06f) || pixel.IsNear(card, 0.06f)) > fit.Width / 2
                && row.Any(pixel => pixel.IsNear(Palette.Red, 0.06f));
        });
    }
}
