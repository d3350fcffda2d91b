/*
 * Adds a column of four square buttons to a given screen and hands them, with the column itself,
 * to a DevConsoleGameControl. The template only lays the buttons out; what a press does is left to
 * that control.
 */
namespace Wayhold.Game.App;

/// <summary>The testers' level buttons, in a narrow column at the right edge of the field.</summary>
public static class LevelButtonsTemplate
{
    /// <summary>
    /// Four buttons with three gaps take 4 * 88 + 3 * 12 = 388 of the column's 420, so a fifth
    /// would not fit.
    /// </summary>
    private const float Side = 88;

    public static void AddTo(RectNode screen)
    {
        var root = screen.AddRect("LevelButtons");
        var column = root.AddRect("Buttons").Sized(Side, 420).Docked(Anchor.Right, -8).AsColumn(spacing: 12);
        root.Add(new DevConsoleGameControl
        {
            Context = column,
            PrevLevelButton = AddStep(column, "PreviousLevel", degrees: 180),
            NextLevelButton = AddStep(column, "NextLevel", degrees: 0),
            WinLevelButton = column.AddPictureButton("icons/crown", Palette.Green, Side).Named("WinLevel"),
            LoseLevelButton = column.AddPictureButton("icons/close", Palette.Red, Side).Named("LoseLevel"),
        });
    }

    /// <summary>
    /// One chevron serves both steps: 0 degrees for the next level, 180 for the previous one.
    /// </summary>
    private static ButtonExtra AddStep(RectNode column, string name, float degrees)
    {
        var button = column.AddButtonExtra(Look.Raised(Palette.Purple, radius: 26, lip: 10)).Named(name).Sized(Side);
        button.Model.AddChevron(44).At(Anchor.Center, 0, 5).Turned(degrees);
        return button;
    }
}
