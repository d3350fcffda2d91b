namespace Wayhold.Framework.Navigation;

/// <summary>A component that acts on the clicks of the <see cref="CustomButton"/> on its own node.</summary>
public interface ICustomButtonClickHandler
{
    void ButtonClicked();
}
