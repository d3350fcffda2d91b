namespace Wayhold.Engine;

/// <summary>Looks along its node's Z axis and maps the world to the <see cref="Viewport"/> and back.</summary>
public sealed class Camera : NodeComponent
{
    private static readonly HostLocal<List<Camera>> Running = new(() => []);

    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    public Color Backdrop { get; set; } = Color.Black;

    /// <summary>
    /// Whether a screen hides all that the camera sees. Nothing of the field is drawn then, but the picture of what
    /// stands still is kept ready for when it shows again.
    /// </summary>
    public bool IsCovered { get; set; }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>Left-handed, with depths from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(
            2 * HalfHeight * Viewport.Aspect, 2 * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Viewport.Aspect, Near, Far);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return Viewport.Size / 2 + new Vector2(seen.X, seen.Y) / UnitsPerPixel(seen.Z);
    }

    /// <summary>The point under a screen position, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float depth)
    {
        var seen = new Vector3((position - Viewport.Size / 2) * UnitsPerPixel(depth), depth);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    public Ray ScreenToRay(Vector2 position)
    {
        var origin = ScreenToWorld(position, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(position, Far) - origin));
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private float UnitsPerPixel(float depth)
    {
        var halfHeight = IsOrthographic ? HalfHeight : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return 2 * halfHeight / Viewport.Height;
    }
}
