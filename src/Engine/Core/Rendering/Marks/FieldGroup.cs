namespace Wayhold.Engine.Rendering;

/// <summary>Makes one sign of the marks below it: they fade together and pass behind nearer signs together.</summary>
public sealed class FieldGroup : NodeComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>Lets the sign pass in front of others that are up to this much nearer to the camera.</summary>
    public float Precedence { get; init; }
}
