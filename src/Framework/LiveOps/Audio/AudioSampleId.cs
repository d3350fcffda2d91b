namespace Wayhold.Framework.LiveOps;

/// <summary>Marks a text that holds the id of a sample.</summary>
public sealed class AudioSampleId : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() => [];
}
