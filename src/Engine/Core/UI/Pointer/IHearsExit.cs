namespace Wayhold.Engine.UI;

/// <summary>Hears that the pointer has left its node and everything below it.</summary>
public interface IHearsExit
{
    void OnPointerExit(in PointerInfo pointer);
}
