namespace Wayhold.Game.Entities;

/// <summary>A command that is a plain value.</summary>
public interface ICommand : IBufferElement;
