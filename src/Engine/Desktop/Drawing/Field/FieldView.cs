namespace Wayhold.Engine.Desktop;

/// <summary>The camera as it stands for one frame, carried on over the margins of the window.</summary>
internal readonly struct FieldView(Camera camera, ScreenFit fit)
{
    private readonly float _pixelsPerUnit = camera.Projection.M22 * fit.Height / 2;

    public Matrix4x4 ViewProjection { get; } = camera.View * camera.Projection * fit.Widening;

    public Vector3 Right { get; } = camera.Node.Right;

    public Vector3 Up { get; } = camera.Node.Up;

    public Vector3 Forward { get; } = camera.Node.Forward;

    /// <summary>Grows with the distance in front of the camera; good for ordering only.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point, Forward);

    public float PixelsPerUnitAt(Vector3 point) => _pixelsPerUnit / Vector4.Transform(point, ViewProjection).W;
}
