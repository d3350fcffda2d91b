namespace Wayhold.Engine.UI;

/// <summary>Hears that the pointer has come over its node or something below it.</summary>
public interface IHearsEnter
{
    void OnPointerEnter(in PointerInfo pointer);
}
