namespace Wayhold.Framework.LiveOps;

/// <summary>Hands out the advertising identifier.</summary>
public sealed class IdfaDataProvider
{
    private readonly IPlatformIdfaProvider _provider = new IdfaProviderQuorkit();

    public string GetIdfa() => _provider.GetIdfa();
}
