namespace Wayhold.Framework.Navigation;

/// <summary>Marks text that holds a screen id, so that an authoring tool can offer the configured ids.</summary>
public sealed class NavigationScreenIdAttribute() : DropdownAttribute(hasNone: false)
{
    public override AdvancedDropdownData[] GetDropdownValues() =>
        ObjectExtensions.GetAsset<NavigationConfig>() is { } config
            ? [.. config.Screens.Select(screen => new AdvancedDropdownData(screen.Id, screen.Id))]
            : [];
}
