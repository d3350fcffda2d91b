namespace Wayhold.Framework.Common;

/// <summary>Shows a field while the named member is true.</summary>
public sealed class ShowIfAttribute(string memberName) : ConditionalAttribute(memberName);
