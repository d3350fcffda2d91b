namespace Wayhold.Game.Tutorial;

/// <summary>Where the signs at the feet of the buildings show on the screen.</summary>
public interface IFieldSigns
{
    void AddScreenRects(List<Rect> rects);
}
