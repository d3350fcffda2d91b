namespace Wayhold.Framework.Common;

/// <summary>Marks a method to be called with services, or the constructor to use when a type has several.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute;
