namespace Wayhold.Framework.Navigation;

/// <summary>Describes one screen to the navigation.</summary>
public interface IScreenConfig
{
    string Id { get; }

    /// <summary>True keeps the template out of memory until the screen is first needed.</summary>
    bool LazyLoad { get; }

    /// <summary>The ids of the child screens; for a tab screen, its tabs in order.</summary>
    string[] Children { get; }

    /// <summary>The class of the screen's view.</summary>
    SerializedType SerializedType { get; }

    ScreenReference Reference { get; }

    /// <summary>Replaces the values that are given and keeps the others.</summary>
    void Override(
        string? id = null, ScreenReference? screenReference = null, bool? lazyLoad = null, string[]? children = null);
}
