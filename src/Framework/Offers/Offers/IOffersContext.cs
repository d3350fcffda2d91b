namespace Wayhold.Framework.Offers;

/// <summary>Marks the object that keeps a container's offer processors registered.</summary>
public interface IOffersContext : IDisposable;
