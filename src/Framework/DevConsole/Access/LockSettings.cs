using System.Runtime.CompilerServices;

namespace Wayhold.Framework.DevConsole;

/// <summary>What the console's lock is made of. None of it is built in: it comes from the environment.</summary>
/// <param name="token">The access code, encrypted with the secret and the salt.</param>
public sealed class LockSettings(string token, string secret, string salt)
{
    public const string TokenVariable = "WAYHOLD_CONSOLE_TOKEN";
    public const string SecretVariable = "WAYHOLD_CONSOLE_SECRET";
    public const string SaltVariable = "WAYHOLD_CONSOLE_SALT";

    private static readonly HostLocal<StrongBox<LockSettings>> Local = new(() => new(FromEnvironment()));

    public static LockSettings Current
    {
        get => Local.Value.Value!;
        set => Local.Value.Value = value;
    }

    public string Token => token;

    public string Secret => secret;

    public string Salt => salt;

    /// <summary>Why no code can open the lock; null when all three settings are there.</summary>
    public string? Problem => Missing() is [_, ..] missing
        ? $"The console stays locked. Not set: {string.Join(", ", missing)}."
        : null;

    public static LockSettings FromEnvironment() => new(Read(TokenVariable), Read(SecretVariable), Read(SaltVariable));

    private static string Read(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";

    private string[] Missing()
    {
        (string Name, string Value)[] all = [(TokenVariable, token), (SecretVariable, secret), (SaltVariable, salt)];
        return [.. all.Where(setting => setting.Value.Length == 0).Select(setting => setting.Name)];
    }
}
