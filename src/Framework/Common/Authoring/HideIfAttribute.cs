namespace Wayhold.Framework.Common;

/// <summary>Hides a field while the named member is true.</summary>
public sealed class HideIfAttribute(string memberName) : ConditionalAttribute(memberName);
