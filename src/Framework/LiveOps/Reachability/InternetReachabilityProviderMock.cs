namespace Wayhold.Framework.LiveOps;

/// <summary>The probe of a build without the SDK.</summary>
public sealed class InternetReachabilityProviderMock : InternetReachabilityProbe;
