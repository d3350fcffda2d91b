namespace Wayhold.Engine.Entities;

/// <summary>An item of an <see cref="EntityBuffer{T}"/>.</summary>
public interface IBufferElement;
