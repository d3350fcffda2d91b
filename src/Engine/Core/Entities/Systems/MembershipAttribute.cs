namespace Wayhold.Engine.Entities;

/// <summary>What <see cref="UpdateInAttribute{TGroup}"/> says, readable without knowing the group.</summary>
public abstract class MembershipAttribute(Type group, Placement placement) : Attribute
{
    public Type Group { get; } = group;

    public Placement Placement { get; } = placement;
}
