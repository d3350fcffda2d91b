namespace Wayhold.Engine.Entities;

/// <summary>Names a system's group. A subclass inherits it unless it names its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateInAttribute<TGroup>(Placement placement = Placement.Anywhere)
    : MembershipAttribute(typeof(TGroup), placement)
    where TGroup : SystemGroup;
