/*
 * Checks that the console opens only for the right code and that failures are refused with a
 * reason. The code is not stored as plain text: LockSettings.Current holds an encrypted token, a
 * secret and a salt, and Authentication.Try checks an entry against them. Because these settings
 * are shared state, each test puts its own in place before it tries a code.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.DevConsole;

namespace Wayhold.Framework.Tests;

public sealed class ConsoleLockTests
{
    /// <summary>
    /// Letters outside ASCII and a blank make sure that the code survives encoding and is compared
    /// without trimming.
    /// </summary>
    private const string Code = "süß 7";

    [Fact]
    public void Only_the_exact_code_unlocks_and_it_is_never_shown_or_logged()
    {
        using var console = new TestConsole();
        Lock();
        List<bool> results = [];
        var pane = console.View.Authentication;

        DebugConsole.Authenticate(results.Add);
        // One trailing blank is enough to be refused.
        console.Type(pane.Input, Code + " ");
        Assert.Equal(("* Wrong password", true), (pane.Exception.Text, pane.Exception.Node.IsLive));
        console.Click(pane.CloseButton);

        // Asking to show a locked console must bring up neither the panel nor the open button, and
        // the old error must be gone.
        DebugConsole.TryShow();
        Assert.False(console.View.Main.Root.IsLive || console.View.OpenButton.Node.IsLive);
        Assert.False(pane.Exception.Node.IsLive);

        DebugConsole.Authenticate(results.Add);
        // Setting the text before submitting it lets the labels be searched while the code is
        // still in the field.
        pane.Input.Text = Code;
        Assert.DoesNotContain(pane.Parent.FindAllBelow<Label>(), label => label.Text == Code);
        console.Type(pane.Input, "");
        // The wrong entry and the closing of the pane together report false just once.
        Assert.Equal([false, true], results);
        Assert.True(console.View.Main.Root.IsLive && console.View.OpenButton.Node.IsLive && !pane.Parent.IsLive);
        Assert.DoesNotContain(console.Host.Logged, entry => entry.Message.Contains(Code));
    }

    [Fact]
    public void Without_its_settings_the_console_stays_locked_and_says_why()
    {
        using var console = new TestConsole();
        LockSettings.Current = new LockSettings("", "secret", "");

        DebugConsole.Authenticate(null);
        console.Type(console.View.Authentication.Input, "");

        Assert.False(console.View.Main.Root.IsLive);
        // The refusal has to end with the names of the token and salt settings, so an operator
        // knows what to supply.
        Assert.EndsWith("WAYHOLD_CONSOLE_TOKEN, WAYHOLD_CONSOLE_SALT.", console.View.Authentication.Exception.Text);
    }

    [Fact]
    public void A_token_is_new_each_time_and_one_made_elsewhere_is_read()
    {
        using var host = new HeadlessHost();

        // Encrypting the same code twice must give different tokens. The second call also leaves
        // the settings that the next two checks rely on, the salt among them.
        Assert.NotEqual(Lock(), Lock());
        Assert.True(Authentication.Try(Code));
        Assert.Equal("123", Crypto.DecryptStringAES("EAAAAAABAgMEBQYHCAkKCwwNDg/UQFsNLWIKpY16Y192y+3L", "secret"));
        Assert.Throws<ArgumentException>("sharedSecret", () => Crypto.DecryptStringAES("?", ""));
    }

    /// <summary>
    /// However the token is broken, Try must return false and log exactly one error; no exception
    /// may reach the caller.
    /// </summary>
    [Theory]
    [InlineData("not base 64!", "")]
    [InlineData("EAA=", "Stream did not contain properly formatted byte array")]
    [InlineData("EAAAAAECAwQFBgcICQo=", "Did not read byte array properly")]
    [InlineData("////fw==", "Did not read byte array properly")]
    [InlineData("/////w==", "Did not read byte array properly")]
    [InlineData("AQAAAAE=", "")]
    [InlineData("EAAAAAAAAAAAAAAAAAAAAAAAAAABAgM=", "")]
    public void A_malformed_token_is_a_refusal_with_a_log_line(string token, string reason)
    {
        using var host = new HeadlessHost();
        LockSettings.Current = new LockSettings(token, "secret", "salt");

        Assert.False(Authentication.Try(Code));
        Assert.EndsWith(reason, Assert.Single(host.Errors).Message);
    }

    private static string Lock()
    {
        // Encryption is given only the text and the secret, so the salt must already be in the
        // current settings. The second assignment then adds the finished token.
        LockSettings.Current = new LockSettings("", "secret", "salt");
        LockSettings.Current = new LockSettings(Crypto.EncryptStringAES(Code, "secret"), "secret", "salt");
        return LockSettings.Current.Token;
    }
}
