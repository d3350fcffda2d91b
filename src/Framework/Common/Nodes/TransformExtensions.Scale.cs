namespace Wayhold.Framework.Common;

public static partial class TransformExtensions
{
    // Always the local scale.
    extension(Node node)
    {
        public void SetScaleX(float x) => node.LocalScale = node.LocalScale.SetX(x);

        public void SetScaleY(float y) => node.LocalScale = node.LocalScale.SetY(y);

        public void SetScaleZ(float z) => node.LocalScale = node.LocalScale.SetZ(z);

        public void SetScaleXY(float x, float y) => node.LocalScale = node.LocalScale.SetXY(x, y);

        public void SetScaleXZ(float x, float z) => node.LocalScale = node.LocalScale.SetXZ(x, z);

        public void SetScaleYZ(float y, float z) => node.LocalScale = node.LocalScale.SetYZ(y, z);

        public void SetScaleXYZ(float x, float y, float z) => node.LocalScale = new(x, y, z);

        public void FlipX() => node.LocalScale *= new Vector3(-1, 1, 1);

        public void FlipY() => node.LocalScale *= new Vector3(1, -1, 1);

        public void FlipZ() => node.LocalScale *= new Vector3(1, 1, -1);

        public void FlipXY() => node.LocalScale *= new Vector3(-1, -1, 1);

        public void FlipXZ() => node.LocalScale *= new Vector3(-1, 1, -1);

        public void FlipYZ() => node.LocalScale *= new Vector3(1, -1, -1);

        public void FlipXYZ() => node.LocalScale *= new Vector3(-1, -1, -1);

        public void FlipPositive() => node.LocalScale = Vector3.Abs(node.LocalScale);

        public void ResetScale() => node.LocalScale = Vector3.One;
    }
}
