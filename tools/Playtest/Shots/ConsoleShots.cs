/*
 * Leads the developer console through its states in one run: without settings, after a wrong code,
 * opened, with sample elements, and closed again during a level. Each step starts from what the
 * last one left on the screen, so their order matters. In a build without the console, Play
 * returns at once and takes no pictures.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.DevConsole;

namespace Wayhold.Playtest;

/// <summary>The developer console. Only a console build has anything to show.</summary>
internal sealed class ConsoleShots : IShotList
{
    public string Name => "console";

    public IFileStore Files => RunningGame.SavedAt(level: 7);

    public void Play(RunningGame game, Action<string> shoot)
    {
        if (!DebugConsole.CheckDefine())
            return;

        var tester = new ConsoleTester(game);
        LockSettings.Current = new LockSettings("", "", "");
        game.Host.StepUntil(() => game.IsLoaded);
        shoot("no-settings");

        // A new GUID can never equal the word guessed below, so the first attempt is sure to be
        // wrong.
        var code = Guid.NewGuid().ToString();
        ConsoleTester.LockWith(code);
        tester.EnterCode("guess");
        // Set in the field but not entered, so the refusal of the first guess is still what the
        // picture shows.
        tester.View.Authentication.Input.Text = "again";
        shoot("wrong-code");

        tester.EnterCode(code);
        game.Click(tester.View.Main.ExpandGroups);
        shoot("pages");
        game.Click(tester.Control<Dropdown>("Level Name"));
        shoot("level-names");
        game.Click(Vector2.One);

        game.Click(tester.View.Main.CollapseGroups);
        AddOtherKindsOfElement();
        DebugConsole.GetGroup()!.Expand();
        game.Host.Step();
        shoot("elements");

        // Play has to press a button on the home screen, and Click waits only 300 frames for a
        // control to be uncovered.
        game.Click(tester.View.Main.CloseButton);
        game.Play();
        game.Host.StepSeconds(1);
        shoot("level-buttons");
    }

    private static void AddOtherKindsOfElement()
    {
        DebugConsole.AddSlider("Fractions", 0f, 5f, 2.5f, null);
        DebugConsole.AddSlider("Whole numbers", 0, 5000, 1200, null);
        DebugConsole.AddToggle("Toggle", false, null);
        DebugConsole.AddCurrency("Coins", "250", null, () => "150", () => "350");
        // Task.FromResult returns finished tasks, so the selector has no real wait for its
        // neighbouring values.
        DebugConsole.AddAsyncSelector("Version", "1.0", () => Task.FromResult("0.9"), () => Task.FromResult("1.1"));
        DebugConsole.AddButton("Button", null);
    }
}
