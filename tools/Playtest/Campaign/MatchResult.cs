using Wayhold.Game.Battle;

namespace Wayhold.Playtest;

/// <summary>How a match went.</summary>
/// <param name="Winner"><see cref="AffiliationConstantID.None"/> if time ran out.</param>
/// <param name="Captures">How often a building went from one player to the other.</param>
/// <param name="IsComeback">The winner was once two buildings further behind than at the start.</param>
public sealed record MatchResult(
    Match Match, AffiliationConstantID Winner, float Seconds, int Captures, bool IsComeback, string[] Errors);
