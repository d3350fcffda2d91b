namespace Wayhold.Framework.Offers;

/// <summary>Marks the object that keeps a container's reward processors registered.</summary>
public interface IRewardsContext : IDisposable;
