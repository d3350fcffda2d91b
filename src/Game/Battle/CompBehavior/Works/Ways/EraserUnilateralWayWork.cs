namespace Wayhold.Game.Battle;

/// <summary>Holds while the side has a way that is not a duel.</summary>
public sealed class EraserUnilateralWayWork() : BehaviorWork("eraserUnilateralWay");
