namespace Wayhold.Game.Entities;

/// <summary>Leads from an entity to the view that is bound to it.</summary>
public sealed class ViewReferenceComponent : IComponent, ICloneable
{
    public EntityView? view;

    /// <summary>A copy of an entity never shares its view.</summary>
    object ICloneable.Clone() => new ViewReferenceComponent();
}
