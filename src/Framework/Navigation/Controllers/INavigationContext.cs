namespace Wayhold.Framework.Navigation;

/// <summary>Keeps a scope's screen controllers registered for as long as the scope lives.</summary>
public interface INavigationContext : IDisposable;
