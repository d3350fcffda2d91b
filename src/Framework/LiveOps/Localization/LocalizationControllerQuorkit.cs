/*
 * Passes each localisation call on to QuorKit, converting between the game's languages and the
 * SDK's in both directions.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The messages and the language that the SDK holds.</summary>
public sealed class LocalizationControllerQuorkit : NodeComponent, IWrapperLocalizationProvider
{
    public Task Initialize() => QuorKit.Init();

    public Language GetCurrentLanguage() => QuorKit.Texts.CurrentLanguage.ToLanguage();

    public string GetLocalizedString(string key, params ReadOnlySpan<string?> values) =>
        QuorKit.Texts.GetLocalizedString(key, values);

    public void OverrideSystemLanguage(Language language)
    {
        // A language with no counterpart in the SDK is ignored, and the current one stays in use.
        if (language.ToQuorKitLanguage() is { } paired)
            QuorKit.Texts.OverrideSystemLanguage(paired);
    }
}
