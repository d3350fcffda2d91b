/*
 * Join builds the page, and its controls change the level number held by LevelsService. Stepping
 * or typing takes effect there at once, whereas a name picked from the list waits in
 * _dropdownSelected until Play. Play then has GameMaster stop what is running and start the stored
 * level.
 */
using System.Globalization;

namespace Wayhold.Game.App;

/// <summary>The console's page for jumping between levels.</summary>
public sealed class DevConsoleLevels(LevelsService levelsService, GameMaster gameMaster) : IDevConsoleGroup
{
    private const string Group = "Levels";
    private const float NameListHeight = 700;

    private string? _dropdownSelected;

    /// <summary>Whether the battle's screen shows its level buttons.</summary>
    public RxField<bool> IsEnableLevelControl { get; } = new(true);

    public void Join()
    {
        var names = levelsService.Config.GetLevelNames();

        Line(DebugConsole.AddLabel("Enable/Disable Level buttons"));
        Line(DebugConsole.AddToggle(
            "In Game Control Buttons", IsEnableLevelControl.Value, isOn => IsEnableLevelControl.Value = isOn));
        Line(DebugConsole.AddLabel("Change or enter level number. Press 'Play' for start playing."));
        Cell(DebugConsole.AddSelector("Current Level", NumberText(), () => Step(-1), () => Step(+1), NumberText));
        Cell(DebugConsole.AddInput("Level Number", EnterNumber));
        Cell(DebugConsole.AddDropdown("Level Name", names, name => _dropdownSelected = name, NameListHeight));
        Line(DebugConsole.AddButton("Play", Play));
    }

    private static void Line(IElement element) => element.SetLayoutType(LayoutType.Line).SetGroup(Group);

    private static void Cell(IElement element) => element.SetLayoutType(LayoutType.Grid).SetGroup(Group);

    private string NumberText() => levelsService.LevelNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The text is read back from the service after the step, so the selector shows the number
    /// actually stored.
    /// </summary>
    private string Step(int offset)
    {
        levelsService.OffsetLevelNumber(offset);
        return NumberText();
    }

    private void EnterNumber(string text)
    {
        // Text that is no whole number or does not fit an int is ignored, and so is a negative:
        // "0" is accepted, "-3" and "12a" are not.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 0)
            levelsService.SetLevelNumber(number);
    }

    private void Play()
    {
        // A picked name overrides the number, but only once. Type 5, pick the name at index 12,
        // and Play starts 12; type 3 afterwards, and the next Play starts 3.
        if (_dropdownSelected is { } name)
        {
            _dropdownSelected = null;
            levelsService.Config.GetLevelByName(name, out var index);
            levelsService.SetLevelNumber(index);
        }

        gameMaster.ForceSwitchLevel().Forget();
    }
}
