namespace Wayhold.Game.Battle;

/// <summary>Casts the chosen spell. The opponent pays nothing for it.</summary>
public sealed class ApplySpellWork() : BehaviorWork("applySpell");
