/*
 * Maps a declared source to its member name, as 2 to Ads, and throws for an undeclared number such
 * as 0.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Names the item sources.</summary>
public static class GameItemSourceTypeExtensions
{
    public static string GetName(this GameItemSourceType gameItemSourceType) =>
        Enum.GetName(gameItemSourceType) ?? throw new ArgumentOutOfRangeException(nameof(gameItemSourceType));
}
