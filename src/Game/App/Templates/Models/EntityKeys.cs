namespace Wayhold.Game.App;

/// <summary>The kinds of entity that code names. The content lists the fighting buildings and units.</summary>
public static class EntityKeys
{
    public const string Mine = "Mine";
    public const string BuildPoint = "BuildPoint";
    public const string Way = "Way";
    public const string Eraser = "Eraser";
    public const string Wall = "Wall";
    public const string Gate = "Gate";
    public const string Rock = "Rock";
    public const string Water = "Water";
    public const string Tree = "Tree";
    public const string Oak = "Oak";
    public const string Maple = "Maple";
}
