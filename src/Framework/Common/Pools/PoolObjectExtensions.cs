namespace Wayhold.Framework.Common;

/// <summary>Offers the interface's own release request on the classes that implement it.</summary>
public static class PoolObjectExtensions
{
    public static void ReleaseRequest(this IPoolObject instance) => instance.ReleaseRequest();
}
