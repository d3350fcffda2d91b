using Wayhold.Engine.UI;

namespace Wayhold.Framework.Common;

public static partial class TransformExtensions
{
    // A rectangle's position relative to its anchors.
    extension(RectNode rect)
    {
        public void SetPositionX(float x) => rect.AnchoredPosition = rect.AnchoredPosition.SetX(x);

        public void SetPositionY(float y) => rect.AnchoredPosition = rect.AnchoredPosition.SetY(y);

        public void OffsetPositionX(float x) => rect.AnchoredPosition = rect.AnchoredPosition.OffsetX(x);

        public void OffsetPositionY(float y) => rect.AnchoredPosition = rect.AnchoredPosition.OffsetY(y);
    }
}
