namespace Wayhold.Engine.UI;

/// <summary>A UI component that can stop the pointer. Events go to the nearest handler on or above its node.</summary>
public interface IPointerTarget
{
    bool Catches(Vector2 screenPoint);
}
