namespace Wayhold.Framework.Common;

/// <summary>How much of the world a camera sees, as width and height.</summary>
public static class CameraExtensions
{
    public static Vector2 Size(this Camera camera) => FromHalfHeight(camera.HalfHeight);

    public static Vector2 SizeByDistance(this Camera camera, float distance) =>
        FromHalfHeight(distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));

    private static Vector2 FromHalfHeight(float halfHeight) => 2 * halfHeight * new Vector2(Viewport.Aspect, 1);
}
