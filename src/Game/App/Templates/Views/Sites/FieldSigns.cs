using Wayhold.Game.Tutorial;

namespace Wayhold.Game.App;

/// <summary>The shown signs of the buildings, for a lesson's hand to keep clear of.</summary>
internal sealed class FieldSigns : IFieldSigns
{
    public void AddScreenRects(List<Rect> rects)
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var sign in SignArea.All)
        {
            if (sign.ScreenRect(camera) is { Width: > 0 } rect)
                rects.Add(rect);
        }
    }
}
