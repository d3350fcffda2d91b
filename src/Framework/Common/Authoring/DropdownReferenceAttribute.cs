namespace Wayhold.Framework.Common;

/// <summary>Edits a polymorphic field with a picker of its kinds.</summary>
public sealed class DropdownReferenceAttribute(bool group = false) : AuthoringAttribute
{
    public Type? Type { get; set; }

    public bool Group { get; } = group;
}
