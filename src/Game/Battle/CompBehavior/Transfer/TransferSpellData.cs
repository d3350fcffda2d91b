namespace Wayhold.Game.Battle;

/// <summary>The id of the spell to cast.</summary>
public sealed record TransferSpellData(FixedKey value) : ITransferData;
