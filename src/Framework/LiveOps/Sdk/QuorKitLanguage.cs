namespace Wayhold.Framework.LiveOps;

/// <summary>The languages that the SDK has messages in. They pair with <see cref="Language"/> by name.</summary>
public enum QuorKitLanguage
{
    Unknown,
    English,
    Russian,
    German,
    French,
    Spanish,
    Italian,
    Portuguese,
    Japanese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Korean,
    Hindi,
    Arabic,
    Ukrainian,
}
