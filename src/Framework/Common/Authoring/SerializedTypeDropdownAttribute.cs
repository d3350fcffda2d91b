namespace Wayhold.Framework.Common;

/// <summary>Edits a <see cref="SerializedType"/> with a picker of the given types' subtypes.</summary>
public sealed class SerializedTypeDropdownAttribute(params Type[] baseTypes) : AuthoringAttribute
{
    public Type[] BaseTypes { get; } = baseTypes;
}
