namespace Wayhold.Game.Battle;

/// <summary>The newest building of another side.</summary>
public sealed record TransferLastBuildingData(Entity entity) : ITransferData;
