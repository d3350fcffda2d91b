namespace Wayhold.Game.Meta;

/// <summary>Marks a text as the name of a level.</summary>
public sealed class LevelNameDropdownAttribute : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() =>
        [.. LevelsConfig.Load().GetLevelNames().Select(name => new AdvancedDropdownData(name, name))];
}
