namespace Wayhold.Game.Entities;

/// <summary>Marks a <see cref="FixedKey"/> that names a kind of entity.</summary>
public sealed class EntityKeyFixedAttribute : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() => [];
}
