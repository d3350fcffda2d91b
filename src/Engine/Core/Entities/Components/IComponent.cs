namespace Wayhold.Engine.Entities;

/// <summary>Data that an entity can carry, at most one value of each type.</summary>
/// <remarks>
/// A class may be a component. The copies of a template entity share the object, unless it is
/// <see cref="ICloneable"/>.
/// </remarks>
public interface IComponent;
