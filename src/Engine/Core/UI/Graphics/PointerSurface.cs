namespace Wayhold.Engine.UI;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public class PointerSurface : Graphic
{
    public PointerSurface()
    {
        Color = Color.Clear;
        IsPointerTarget = true;
    }
}
