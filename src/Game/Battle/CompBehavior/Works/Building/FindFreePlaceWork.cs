namespace Wayhold.Game.Battle;

/// <summary>Holds while the side has a build point.</summary>
public sealed class FindFreePlaceWork() : BehaviorWork("findFreePlace");
