namespace Wayhold.Game.Entities;

/// <summary>A pooled command object. Its producer must not keep it past the update that executes it.</summary>
public interface ICommandManaged : IBufferElementManaged;
