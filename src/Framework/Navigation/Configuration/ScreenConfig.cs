/*
 * Holds what the navigation needs to know about one screen. For derives the template reference and
 * the class from a single type argument, so the two agree, and leaves the optional values to
 * Override, which can also change them later.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>One screen of the navigation: its id, template, class and children.</summary>
public sealed class ScreenConfig(string id, ScreenReference reference, SerializedType serializedType) : IScreenConfig
{
    public string Id { get; private set; } = id;

    public ScreenReference Reference { get; private set; } = reference;

    public bool LazyLoad { get; private set; }

    [NavigationScreenId]
    public string[] Children { get; private set; } = [];

    public SerializedType SerializedType { get; private set; } = serializedType;

    /// <summary>Describes the screen that <paramref name="build"/> makes.</summary>
    public static ScreenConfig For<T>(string id, Func<T> build, bool lazyLoad = false, string[]? children = null)
        where T : NodeComponent, IScreen
    {
        // The template is handed over as a function, not made here.
        var config = new ScreenConfig(id, new ScreenReference(() => new Template<T>(build)), SerializedType.Of<T>());
        config.Override(lazyLoad: lazyLoad, children: children);
        return config;
    }

    public void Override(
        string? id = null, ScreenReference? screenReference = null, bool? lazyLoad = null, string[]? children = null)
    {
        // An empty id counts as not given, but an empty array of children does replace the old
        // one: Override(id: "", children: []) keeps the id and clears the children.
        Id = string.IsNullOrEmpty(id) ? Id : id;
        Reference = screenReference ?? Reference;
        LazyLoad = lazyLoad ?? LazyLoad;
        Children = children ?? Children;
    }

    internal void SetSerializeType(SerializedType type) => SerializedType = type;
}
