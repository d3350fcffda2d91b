namespace Wayhold.Framework.Navigation;

/// <summary>A screen that decides for itself whether the back key closes it.</summary>
public interface IScreenBackListener
{
    /// <summary>True lets the navigation pop the screen; false keeps it.</summary>
    bool BackHandler();
}
