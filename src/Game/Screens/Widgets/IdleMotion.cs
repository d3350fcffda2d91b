namespace Wayhold.Game.Screens;

/// <summary>Keeps a picture gently moving for as long as it is shown.</summary>
/// <param name="pose">Poses the node for a moment of the cycle, from 0 to 1.</param>
public sealed class IdleMotion(float cycleSeconds, Action<Node, float> pose) : NodeComponent
{
    public static IdleMotion Spin(float seconds) =>
        new(seconds, (node, t) => node.LocalRotation = Rotations.Euler(0, 0, -360 * t));

    public static IdleMotion Pulse(float amount, float seconds = 1.2f) =>
        new(seconds, (node, t) => node.LocalScale = new Vector3(1 + amount * float.SinPi(2 * t)));

    /// <summary>For a node that covers its parent, which stays where the template put it.</summary>
    public static IdleMotion Bob(float height, float seconds = 4) =>
        new(seconds, (node, t) => ((RectNode)node).AnchorOffset = new Vector2(0, height * float.SinPi(2 * t)));

    protected override void OnUpdate() => pose(Node, (float)(Time.RealElapsed / cycleSeconds % 1));
}
