using static Wayhold.Framework.LiveOps.AdaptiveQualityPlatform;

namespace Wayhold.Framework.LiveOps;

/// <summary>Edits a text with a picker of the platforms.</summary>
public sealed class AdaptiveQualityPlatformAttribute : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() => [new(ALL, ALL), new(ANDROID, ANDROID), new(IOS, IOS)];
}
