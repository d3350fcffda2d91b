namespace Wayhold.Engine.UI;

/// <summary>Lets layout code be written once for both axes.</summary>
public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];
}
