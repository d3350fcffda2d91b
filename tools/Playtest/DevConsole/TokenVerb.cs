using Wayhold.Framework.DevConsole;

namespace Wayhold.Playtest;

/// <summary>Makes the console's access token from a code, or reads the code back out of the token.</summary>
internal sealed class TokenVerb : IVerb
{
    public string Name => "token";

    public string Summary => "Makes the console's access token from a code on standard input. [--decrypt]";

    public Action<Report> Prepare(Options options)
    {
        var decrypts = options.Flag("--decrypt");
        return report =>
        {
            var settings = LockSettings.Current = LockSettings.FromEnvironment();
            if (settings.Secret.Length == 0 || settings.Salt.Length == 0)
                report.Fail($"Set {LockSettings.SecretVariable} and {LockSettings.SaltVariable} first.");
            else if (decrypts)
                Decrypt(settings, report);
            else
                Encrypt(settings, report);
        };
    }

    // The code is no option, because a command line ends up in the shell's history and in the list of processes.
    private static void Encrypt(LockSettings settings, Report report)
    {
        if (Console.ReadLine() is { Length: > 0 } code)
            report.Figure("token", Crypto.EncryptStringAES(code, settings.Secret));
        else
            report.Fail("Give the access code on standard input.");
    }

    private static void Decrypt(LockSettings settings, Report report)
    {
        try
        {
            report.Figure("code", Crypto.DecryptStringAES(settings.Token, settings.Secret));
        }
        catch (Exception error) when (Authentication.IsUnreadableToken(error))
        {
            report.Fail($"{LockSettings.TokenVariable} holds no token made with this secret and salt.");
        }
    }
}
