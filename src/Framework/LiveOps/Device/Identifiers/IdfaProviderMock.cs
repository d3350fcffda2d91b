namespace Wayhold.Framework.LiveOps;

/// <summary>An advertising identifier that identifies nobody.</summary>
public sealed class IdfaProviderMock : IPlatformIdfaProvider
{
    public string GetIdfa() => Guid.Empty.ToString();
}
