namespace Wayhold.Framework.Offers;

/// <summary>Marks the object that keeps a container's price processors registered.</summary>
public interface IPricesContext : IDisposable;
