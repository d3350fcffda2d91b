namespace Wayhold.Engine.UI;

/// <summary>Hears, right after the release, of a press that began and ended on its node.</summary>
public interface IHearsClick
{
    void OnPointerClick(in PointerInfo pointer);
}
