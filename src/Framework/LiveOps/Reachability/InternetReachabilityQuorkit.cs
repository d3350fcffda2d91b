namespace Wayhold.Framework.LiveOps;

/// <summary>The probe of a build with the SDK, which has none of its own.</summary>
public sealed class InternetReachabilityQuorkit : InternetReachabilityProbe;
