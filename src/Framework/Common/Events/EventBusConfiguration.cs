namespace Wayhold.Framework.Common;

/// <summary>Whether a bus throws when it finds no handler to publish to or to remove.</summary>
public sealed class EventBusConfiguration(bool isThrowException = false)
{
    public bool IsThrowException { get; } = isThrowException;
}
