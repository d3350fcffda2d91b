namespace Wayhold.Game.Meta;

/// <summary>Marks a text as the id of a configured offer.</summary>
public sealed class OfferIdAttribute : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() => [];
}
