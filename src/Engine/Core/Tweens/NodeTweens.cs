namespace Wayhold.Engine;

/// <summary>Tweens of a node's transform. They stop when the node is destroyed.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, to, seconds).OwnedBy(node);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds).OwnedBy(node);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float seconds) =>
        Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, to, seconds, Quaternion.Slerp)
            .OwnedBy(node);

    /// <summary>Moves from where the node is through world points, in straight lines and at an even speed.</summary>
    /// <param name="turnsAlong">Turns the node in the screen's plane, so that its X axis points ahead.</param>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> points, float seconds, bool turnsAlong = false)
    {
        Vector3[] path = [default, .. points];
        return new ValueTween(seconds, () => path[0] = node.Position, Show).OwnedBy(node);

        void Show(float fraction)
        {
            var point = PointAlong(path, fraction);
            var step = point - node.Position;
            if (turnsAlong && step.LengthSquared() > 1e-6f)
                node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(step.Y, step.X));
            node.Position = point;
        }
    }

    private static Vector3 PointAlong(Vector3[] path, float fraction)
    {
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);

        var left = length * fraction;
        for (var i = 1; i < path.Length && fraction < 1; i++)
        {
            var leg = Vector3.Distance(path[i - 1], path[i]);
            if (left < leg && leg > 0)
                return Vector3.Lerp(path[i - 1], path[i], left / leg);
            left -= leg;
        }

        return path[^1];
    }
}
