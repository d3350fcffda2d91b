namespace Wayhold.Game.Battle;

/// <summary>The build point to build on.</summary>
public sealed record TransferBuildPointData(Entity entity) : ITransferData;
