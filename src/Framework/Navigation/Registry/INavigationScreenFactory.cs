namespace Wayhold.Framework.Navigation;

/// <summary>Makes live screens from their loaded templates.</summary>
public interface INavigationScreenFactory
{
    T CreateScreen<T>(T screenAsset, Node? parent) where T : class, IScreen;
}
