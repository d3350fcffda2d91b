namespace Wayhold.Framework.Common;

/// <summary>Base of the annotations that tell an authoring tool how to edit a field. The game ignores them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class AuthoringAttribute : Attribute;
