namespace Wayhold.Framework.Common;

/// <summary>Keeps a scope's condition processors registered for as long as the scope lives.</summary>
public interface IConditionsContext : IDisposable;
