namespace Wayhold.Game.Battle;

/// <summary>How the kind of a new building is chosen.</summary>
public enum BuildBuildingSelector
{
    /// <summary>The kind that beats the newest building of another side.</summary>
    Strong = 1,
    Random = 4,
}
