namespace Wayhold.Game.Battle;

/// <summary>Marks a text that holds the id of a spell.</summary>
public sealed class SpellIdAttribute : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() => [];
}
