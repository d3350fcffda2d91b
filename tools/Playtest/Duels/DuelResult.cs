using Wayhold.Game.Battle;

namespace Wayhold.Playtest;

/// <summary>How a duel went.</summary>
/// <param name="Winner"><see cref="AffiliationConstantID.None"/> if time ran out.</param>
/// <param name="Course">A fingerprint of the side and strength of everything on the field, in every frame.</param>
public readonly record struct DuelResult(AffiliationConstantID Winner, float Seconds, long Course, int Errors);
