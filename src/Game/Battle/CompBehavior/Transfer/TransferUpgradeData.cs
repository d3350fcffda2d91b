namespace Wayhold.Game.Battle;

/// <summary>The building to upgrade.</summary>
public sealed record TransferUpgradeData(Entity entity) : ITransferData;
