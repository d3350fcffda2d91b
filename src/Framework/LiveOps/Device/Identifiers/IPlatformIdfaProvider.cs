namespace Wayhold.Framework.LiveOps;

/// <summary>Knows the device's advertising identifier.</summary>
public interface IPlatformIdfaProvider
{
    string GetIdfa();
}
