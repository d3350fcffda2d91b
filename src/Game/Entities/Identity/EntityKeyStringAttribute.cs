namespace Wayhold.Game.Entities;

/// <summary>Marks a string that names a kind of entity.</summary>
public sealed class EntityKeyStringAttribute : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() => [];
}
