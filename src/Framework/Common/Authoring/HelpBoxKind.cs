namespace Wayhold.Framework.Common;

/// <summary>How urgent a help box looks.</summary>
public enum HelpBoxKind
{
    None,
    Info,
    Warning,
    Error,
}
