namespace Wayhold.Framework.LiveOps;

/// <summary>The advertising identifier as the SDK reports it.</summary>
public sealed class IdfaProviderQuorkit : IPlatformIdfaProvider
{
    public string GetIdfa() => QuorKitDevice.Idfa;
}
