namespace Wayhold.Game.Battle;

/// <summary>The kind of building to build.</summary>
public sealed record TransferBuildTargetData(FixedKey value) : ITransferData;
