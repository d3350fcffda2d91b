namespace Wayhold.Game.Entities;

/// <summary>Turns the answer of a condition into a <see cref="Status"/>.</summary>
public static class StatusExtension
{
    public static Status ToStatus(this bool value) => value ? Status.Complete : Status.Break;
}
