/*
 * Finds messages in the configuration's current document, asking for document and language at each
 * call, so a changed version or override counts from the next lookup.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The SDK's translated messages, in the system's language or the one chosen in its place.</summary>
public sealed class QuorKitTexts(QuorKitConfiguration configuration)
{
    [OwnPreference]
    public const string OverrideKey = "quorkit_override_language";

    /// <summary>
    /// Stored text that doesn't parse as a language yields to the system's, and a system language
    /// without a namesake gives Unknown.
    /// </summary>
    public QuorKitLanguage CurrentLanguage =>
        Enum.TryParse(Preferences.GetText(OverrideKey), out QuorKitLanguage chosen)
            ? chosen
            : SystemLanguageExtensions.SystemLanguage.ToQuorKitLanguage() ?? QuorKitLanguage.Unknown;

    public void OverrideSystemLanguage(QuorKitLanguage language) =>
        Preferences.SetText(OverrideKey, language.ToString());

    public string GetLocalizedString(string key, params ReadOnlySpan<string?> values) =>
        configuration.Document.Messages.Lookup(CurrentLanguage.ToLanguage(), key, values);
}
