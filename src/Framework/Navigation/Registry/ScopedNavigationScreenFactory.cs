namespace Wayhold.Framework.Navigation;

/// <summary>Makes screens with the services of a scope injected, switched on or off as their templates are.</summary>
public sealed class ScopedNavigationScreenFactory(IResolver scope) : INavigationScreenFactory
{
    public T CreateScreen<T>(T screenAsset, Node? parent) where T : class, IScreen =>
        Template.Of(screenAsset.Transform).InstantiateNode(parent, scope.InjectTree).Get<T>();
}
