using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>Shorthands for putting views together.</summary>
internal static class ViewParts
{
    /// <summary>The precedence of a building's sign, which no troop count may cover.</summary>
    public const float AboveUnits = 5;

    public const float AboveAll = 20;

    public static Node AddAt(this Node parent, string name, float x, float y, float z) =>
        parent.AddChild(new Node(name) { LocalPosition = new Vector3(x, y, z) });

    /// <summary>Adds a mark on a node of its own, moved right and up as the camera sees it.</summary>
    public static T AddMark<T>(this Node parent, string name, T mark, float right = 0, float up = 0)
        where T : FieldMark
    {
        mark.Offset = new Vector2(right, up);
        return parent.AddChild(name).Add(mark);
    }

    /// <summary>A hidden icon that hops to catch the eye once it is switched on.</summary>
    public static FieldIcon AddMarker(this Node parent, string icon, float height, float right, float up)
    {
        var marker = parent.AddMark("Marker", new FieldIcon(Sprite.Named(icon), height) { Order = 3 }, right, up);
        marker.Node.IsActive = false;
        marker.Node.Add(new ClipPlayer(new MotionClip("Hop", 0.9f, Hop) { Loops = true }));
        return marker;

        void Hop(float phase) => marker.Offset = new Vector2(right, up + 0.16f * float.SinPi(phase));
    }

    public static AnchoredEffect At(this Template<ParticleView> effect, Node anchor) => new(effect, anchor);

    /// <summary>A point on a circle around the origin, on the ground. Zero degrees faces the camera.</summary>
    public static Vector3 Around(float radius, float degrees) =>
        new(radius * float.SinPi(degrees / 180), 0, -radius * float.CosPi(degrees / 180));
}
