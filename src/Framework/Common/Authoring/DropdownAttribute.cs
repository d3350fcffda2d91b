namespace Wayhold.Framework.Common;

/// <summary>Edits a field with a picker of listed choices.</summary>
public abstract class DropdownAttribute(bool hasNone = false) : AuthoringAttribute
{
    /// <summary>Whether the picker offers an empty choice.</summary>
    public bool HasNone { get; } = hasNone;

    public abstract AdvancedDropdownData[] GetDropdownValues();
}
