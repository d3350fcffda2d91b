namespace Wayhold.Game.Battle;

/// <summary>Holds while a build point of the side faces the newest building of another side.</summary>
public sealed class FindFreeRelevantPlaceWork() : BehaviorWork("findFreeRelevantPlace");
