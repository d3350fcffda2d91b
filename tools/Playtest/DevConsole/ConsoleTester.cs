using Wayhold.Engine.UI;
using Wayhold.Framework.DevConsole;

namespace Wayhold.Playtest;

/// <summary>Works the developer console of a running game as a tester does, by pointer and keys.</summary>
public sealed class ConsoleTester(RunningGame game)
{
    public DebugConsoleView View => Scenes.Find<DebugConsoleView>()!;

    /// <summary>Fits the running host's console with a throwaway lock that opens to a code.</summary>
    public static void LockWith(string code)
    {
        var (secret, salt) = (Guid.NewGuid().ToString(), Guid.NewGuid().ToString());
        LockSettings.Current = new LockSettings("", secret, salt);
        LockSettings.Current = new LockSettings(Crypto.EncryptStringAES(code, secret), secret, salt);
    }

    public void EnterCode(string code) => Type(View.Authentication.Input, code);

    /// <summary>The first control of a kind in the element that has a label.</summary>
    public T Control<T>(string label) where T : Control =>
        View.Node.FindAllBelow<ElementBaseView>().Single(element => element.Label.Text == label).Node.FindBelow<T>()!;

    public void Enter(string label, string text) => Type(Control<InputField>(label), text);

    private void Type(InputField field, string text)
    {
        field.Text = "";
        game.Click(field);
        game.Host.ScriptedInput.Type(text);
        game.Host.ScriptedInput.Hit(Key.Enter);
        game.Host.Step(2);
    }
}
