namespace Wayhold.Game.Battle;

/// <summary>A finding that a state's conditions pass to its final work.</summary>
public interface ITransferData;
