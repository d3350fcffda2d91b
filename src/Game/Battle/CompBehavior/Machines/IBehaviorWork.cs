namespace Wayhold.Game.Battle;

/// <summary>The authored settings of a condition or an act. Its exact type selects the processor.</summary>
public interface IBehaviorWork : IJsonConvertable;
