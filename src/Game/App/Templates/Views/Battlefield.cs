using Wayhold.Engine.Physics;
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>What every level is played on: the ground, and the camera that looks down on it.</summary>
public static class Battlefield
{
    private const float Tilt = 52;
    private const float CameraDistance = 80;

    /// <summary>The ground, in X and Z, on which a level's sites may stand. Blue starts at negative Z.</summary>
    public static Rect PlayableArea { get; } = new(-5, -8, 10, 16);

    private const float FieldOfView = 16;

    private static readonly Quaternion Look = Rotations.Euler(Tilt, 0, 0);

    /// <summary>Where the camera shows a point of the field on the screen, without a camera running.</summary>
    public static Vector2 OnScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Eye, Quaternion.Inverse(Look));
        var unitsPerPixel = 2 * seen.Z * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / Viewport.Height;
        return Viewport.Size / 2 + new Vector2(seen.X, seen.Y) / unitsPerPixel;
    }

    /// <summary>Where the camera stands.</summary>
    public static Vector3 Eye => -Vector3.Transform(Vector3.UnitZ, Look) * CameraDistance;

    public static Node Build()
    {
        var root = new Node("Battlefield");

        var eye = root.AddChild(new Node("Camera") { LocalRotation = Look, LocalPosition = Eye });
        eye.Add(new Camera { FieldOfView = FieldOfView, Near = 50, Far = 110, Backdrop = FieldColors.Pine });
        eye.Add(new ScreenSizeHelper());

        // The ground reaches far past the screen, because a drag may leave the window.
        root.AddChild(new Node("Ground") { Layer = BattleLayers.Ground })
            .Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(400, 1, 400) });

        var meadow = root.AddChild("Meadow");
        meadow.Add(new Model(MeadowGround.Mesh, Material.Ground));
        Woods.Add(meadow);
        Outskirts.Add(meadow);
        return root;
    }
}
