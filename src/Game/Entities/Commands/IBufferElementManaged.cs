namespace Wayhold.Game.Entities;

/// <summary>An object that a <see cref="BufferManaged{TElement}"/> can reuse.</summary>
public interface IBufferElementManaged
{
    /// <summary>Returns the object to its blank state.</summary>
    void Reset();
}
