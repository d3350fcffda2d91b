namespace Wayhold.Engine.Entities;

/// <summary>A component that can be switched off without being removed. Queries then pass the entity by.</summary>
public interface IEnableable : IComponent;
