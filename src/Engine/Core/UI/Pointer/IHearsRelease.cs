namespace Wayhold.Engine.UI;

/// <summary>Hears of the end of a press that its node took, wherever the pointer is by then.</summary>
public interface IHearsRelease
{
    void OnPointerUp(in PointerInfo pointer);
}
