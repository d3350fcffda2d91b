namespace Wayhold.Game.Entities;

/// <summary>Marks a shared component that refers to objects, and so is shared by reference.</summary>
public interface IManagedTag;
