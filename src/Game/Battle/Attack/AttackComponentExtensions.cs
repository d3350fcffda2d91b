namespace Wayhold.Game.Battle;

/// <summary>Questions about a unit's attack.</summary>
public static class AttackComponentExtensions
{
    public static bool IsHasTarget(this in AttackComponent attack) => !attack.target.IsNull;
}
