namespace Wayhold.Engine.Entities;

/// <summary>Orders a system against another member of its group. Subclasses inherit it.</summary>
public abstract class SystemOrderAttribute(Type sibling, bool isBefore) : Attribute
{
    public Type Sibling { get; } = sibling;

    public bool IsBefore { get; } = isBefore;
}
