namespace Wayhold.Framework.LiveOps;

/// <summary>Holds the place of a second SDK. It starts nothing and never becomes ready.</summary>
public sealed class ProviderTrevSdk() : InitializerProviderBase(ProviderKind.StandAlone)
{
    public override void Initialize()
    {
    }

    public override bool IsAvailable() => false;
}
