namespace Wayhold.Framework.Common;

public static partial class TransformExtensions
{
    // The position in the world; the local forms are relative to the parent.
    extension(Node node)
    {
        public void SetX(float x) => node.Position = node.Position.SetX(x);

        public void SetY(float y) => node.Position = node.Position.SetY(y);

        public void SetZ(float z) => node.Position = node.Position.SetZ(z);

        public void SetXY(float x, float y) => node.Position = node.Position.SetXY(x, y);

        public void SetXZ(float x, float z) => node.Position = node.Position.SetXZ(x, z);

        public void SetYZ(float y, float z) => node.Position = node.Position.SetYZ(y, z);

        public void SetXYZ(float x, float y, float z) => node.Position = new(x, y, z);

        public void SetXZ(Vector3 from) => node.SetXZ(from.X, from.Z);

        public void SetPosition(Vector3 position) => node.Position = position;

        public void ResetPosition() => node.Position = Vector3.Zero;

        public void TranslateX(float x) => node.Position += new Vector3(x, 0, 0);

        public void TranslateY(float y) => node.Position += new Vector3(0, y, 0);

        public void TranslateZ(float z) => node.Position += new Vector3(0, 0, z);

        public void TranslateXY(float x, float y) => node.Position += new Vector3(x, y, 0);

        public void TranslateXZ(float x, float z) => node.Position += new Vector3(x, 0, z);

        public void TranslateYZ(float y, float z) => node.Position += new Vector3(0, y, z);

        public void TranslateXYZ(float x, float y, float z) => node.Position += new Vector3(x, y, z);

        public void OffsetX(float x) => node.TranslateX(x);

        public void OffsetY(float y) => node.TranslateY(y);

        public void OffsetZ(float z) => node.TranslateZ(z);

        public void OffsetXY(float x, float y) => node.TranslateXY(x, y);

        public void OffsetXZ(float x, float z) => node.TranslateXZ(x, z);

        public void OffsetYZ(float y, float z) => node.TranslateYZ(y, z);

        public void ClampX(float min, float max) => node.Position = node.Position.ClampX(min, max);

        public void ClampY(float min, float max) => node.Position = node.Position.ClampY(min, max);

        public void SnapPosition(float snapValue) => node.Position = node.Position.SnapValue(snapValue);

        public void SetLocalX(float x) => node.LocalPosition = node.LocalPosition.SetX(x);

        public void SetLocalY(float y) => node.LocalPosition = node.LocalPosition.SetY(y);

        public void SetLocalZ(float z) => node.LocalPosition = node.LocalPosition.SetZ(z);

        public void SetLocalXY(float x, float y) => node.LocalPosition = node.LocalPosition.SetXY(x, y);

        public void SetLocalXZ(float x, float z) => node.LocalPosition = node.LocalPosition.SetXZ(x, z);

        public void SetLocalYZ(float y, float z) => node.LocalPosition = node.LocalPosition.SetYZ(y, z);

        public void SetLocalXYZ(float x, float y, float z) => node.LocalPosition = new(x, y, z);

        public void SetLocalPosition(Vector3 position) => node.LocalPosition = position;

        public void ResetLocalPosition() => node.LocalPosition = Vector3.Zero;
    }
}
