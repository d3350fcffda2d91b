namespace Wayhold.Framework.Common;

/// <summary>Makes a field's visibility depend on another member.</summary>
public abstract class ConditionalAttribute(string memberName) : AuthoringAttribute
{
    public string MemberName { get; } = memberName;
}
