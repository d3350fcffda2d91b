namespace Wayhold.Framework.Navigation;

/// <summary>Where a screen stands between its creation and its release.</summary>
public enum ScreenState
{
    /// <summary>Created, never shown.</summary>
    None = 0,

    /// <summary>Visible but not yet taking input: the state during the show animation.</summary>
    Show = 1,

    /// <summary>Hidden, with its node inactive.</summary>
    Hide = 2,

    /// <summary>Visible and taking input: the top of the history and its ancestors.</summary>
    Focus = 3,

    /// <summary>Visible under another screen, or on its way out, and taking no input.</summary>
    Blur = 4,
}
