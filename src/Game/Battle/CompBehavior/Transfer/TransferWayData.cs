namespace Wayhold.Game.Battle;

/// <summary>A change to the ways that lead out of <paramref name="first"/>.</summary>
/// <param name="second">Where the new way goes; the null entity only erases.</param>
/// <param name="replaceIndex">The outgoing direction to erase first.</param>
public sealed record TransferWayData(Entity first, Entity second, int replaceIndex = TransferWayData.ReplaceNone)
    : ITransferData
{
    public const int ReplaceNone = -1;
}
