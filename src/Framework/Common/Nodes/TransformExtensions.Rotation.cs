namespace Wayhold.Framework.Common;

public static partial class TransformExtensions
{
    // Setting the angle about one axis clears the other two.
    extension(Node node)
    {
        public void RotateAroundX(float angle) => node.LocalRotation *= Rotations.Euler(angle, 0, 0);

        public void RotateAroundY(float angle) => node.LocalRotation *= Rotations.Euler(0, angle, 0);

        public void RotateAroundZ(float angle) => node.LocalRotation *= Rotations.Euler(0, 0, angle);

        public void SetRotationX(float angle) => node.Rotation = Rotations.Euler(angle, 0, 0);

        public void SetRotationY(float angle) => node.Rotation = Rotations.Euler(0, angle, 0);

        public void SetRotationZ(float angle) => node.Rotation = Rotations.Euler(0, 0, angle);

        public void SetLocalRotationX(float angle) => node.LocalRotation = Rotations.Euler(angle, 0, 0);

        public void SetLocalRotationY(float angle) => node.LocalRotation = Rotations.Euler(0, angle, 0);

        public void SetLocalRotationZ(float angle) => node.LocalRotation = Rotations.Euler(0, 0, angle);

        public void ResetRotation() => node.Rotation = Quaternion.Identity;

        public void ResetLocalRotation() => node.LocalRotation = Quaternion.Identity;
    }
}
