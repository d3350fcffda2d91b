namespace Wayhold.Engine.UI;

/// <summary>Hears of a press on its node or below it.</summary>
public interface IHearsPress
{
    void OnPointerDown(in PointerInfo pointer);
}
