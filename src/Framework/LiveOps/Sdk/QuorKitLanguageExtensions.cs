/*
 * Pairs the two enums by member name; a value without a namesake becomes English one way and null
 * the other.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Pairs the SDK's languages with the engine's.</summary>
public static class QuorKitLanguageExtensions
{
    /// <summary>
    /// An undefined value prints as digits, which TryParse would accept as a number, so IsDefined
    /// comes first.
    /// </summary>
    public static Language ToLanguage(this QuorKitLanguage language) =>
        Enum.IsDefined(language) && Enum.TryParse(language.ToString(), out Language paired) ? paired : Language.English;

    public static QuorKitLanguage? ToQuorKitLanguage(this Language language) =>
        Enum.IsDefined(language) && Enum.TryParse(language.ToString(), out QuorKitLanguage paired) ? paired : null;
}
