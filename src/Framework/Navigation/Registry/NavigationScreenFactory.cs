namespace Wayhold.Framework.Navigation;

/// <summary>Makes screens without injection, switched off until the navigation shows them.</summary>
public sealed class NavigationScreenFactory : INavigationScreenFactory
{
    public T CreateScreen<T>(T screenAsset, Node? parent) where T : class, IScreen =>
        Template.Of(screenAsset.Transform).InstantiateNode(parent, copy => copy.IsActive = false).Get<T>();
}
