namespace Wayhold.Engine.Entities;

/// <summary>A growable list that belongs to one entity.</summary>
public sealed class EntityBuffer<T> : List<T>, IComponent, ICloneable
    where T : IBufferElement
{
    object ICloneable.Clone() => (EntityBuffer<T>)[.. this];
}
