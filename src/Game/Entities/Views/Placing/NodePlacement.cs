namespace Wayhold.Game.Entities;

/// <summary>Moves a view's node, leaving alone each part that has not noticeably changed.</summary>
internal static class NodePlacement
{
    private const float SameSquaredDistance = 1e-5f * 1e-5f;
    private const float SameRotationDot = 0.999999f;

    public static void Place(this Node node, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Views mostly stand in a container at the origin, where their own placement is their place in the world,
        // and neither their matrix nor the container's inverse need be worked out for each move.
        if (node.Parent is null || node.Parent.WorldMatrix.IsIdentity)
        {
            if (Vector3.DistanceSquared(position, node.LocalPosition) >= SameSquaredDistance)
                node.LocalPosition = position;
            if (Quaternion.Dot(rotation, node.LocalRotation) <= SameRotationDot)
                node.LocalRotation = rotation;
        }
        else
        {
            if (Vector3.DistanceSquared(position, node.Position) >= SameSquaredDistance)
                node.Position = position;
            if (Quaternion.Dot(rotation, node.Rotation) <= SameRotationDot)
                node.Rotation = rotation;
        }

        if (Vector3.DistanceSquared(scale, node.LocalScale) >= SameSquaredDistance)
            node.LocalScale = scale;
    }
}
