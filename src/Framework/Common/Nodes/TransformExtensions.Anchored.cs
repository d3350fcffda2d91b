using Wayhold.Engine.UI;

namespace Wayhold.Framework.Common;

public static partial class TransformExtensions
{
    // A rectangle's position relative to its anchors.
    extension(RectNode rect)
    {
        public void SetPositionX(float x) => rect.AnchorOffset = rect.AnchorOffset.SetX(x);

        public void SetPositionY(float y) => rect.AnchorOffset = rect.AnchorOffset.SetY(y);

        public void OffsetPositionX(float x) => rect.AnchorOffset = rect.AnchorOffset.OffsetX(x);

        public void OffsetPositionY(float y) => rect.AnchorOffset = rect.AnchorOffset.OffsetY(y);
    }
}
