namespace Wayhold.Engine.Entities;

/// <summary>A component that describes a whole kind: every copy of a template refers to the same data.</summary>
public interface ISharedComponent : IComponent;
