namespace Wayhold.Framework.Navigation;

/// <summary>Holds the logic of a view screen and stands in for that view in the navigation.</summary>
public interface IScreenController : IScreen
{
    Type ScreenType { get; }

    /// <summary>Null until the registry has created the view.</summary>
    IScreen? ScreenView { get; }

    void SetScreen(IScreen screen);
}
