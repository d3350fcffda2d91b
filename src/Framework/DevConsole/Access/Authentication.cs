using System.Security.Cryptography;
using System.Text;

namespace Wayhold.Framework.DevConsole;

/// <summary>Checks a typed access code against the token.</summary>
public static class Authentication
{
    /// <summary>Settings that are missing or damaged refuse every code.</summary>
    public static bool Try(string? password)
    {
        var settings = LockSettings.Current;
        if (string.IsNullOrEmpty(password) || settings.Problem is not null)
            return false;

        try
        {
            var code = Crypto.DecryptStringAES(settings.Token, settings.Secret);
            return CryptographicOperations.FixedTimeEquals(Digest(code), Digest(password));
        }
        catch (Exception error) when (IsUnreadableToken(error))
        {
            Log.Error(
                $"The console's access token is malformed, or made with another secret or salt: {error.Message}");
            return false;
        }
    }

    /// <summary>Whether an error of the decryption means that the token, the secret or the salt is at fault.</summary>
    public static bool IsUnreadableToken(Exception error) =>
        error is FormatException or InvalidDataException or CryptographicException or ArgumentException;

    // Digests are all of one length, so the time taken does not give away that of the code either.
    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
