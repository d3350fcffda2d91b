namespace Wayhold.Framework.Common;

/// <summary>Puts a message beside a field, always or while the member named as its condition is true.</summary>
public sealed class HelpBoxAttribute(string message, string? condition = null, HelpBoxKind type = HelpBoxKind.Info)
    : AuthoringAttribute
{
    public string Message { get; } = message;

    public string? Condition { get; } = condition;

    public HelpBoxKind Type { get; } = type;
}
