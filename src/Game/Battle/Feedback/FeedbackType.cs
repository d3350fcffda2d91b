namespace Wayhold.Game.Battle;

/// <summary>The effects that can be played on a building.</summary>
public enum FeedbackType
{
    SpellHeal = 1,
    SpellFireball = 2,
    SpellDrums = 3,
}
