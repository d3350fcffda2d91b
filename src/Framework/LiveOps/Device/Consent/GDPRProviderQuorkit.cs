/*
 * Passes each consent question directly to the SDK's device functions; it holds no state, and its
 * own Initialize has nothing to set up.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The consent that the SDK keeps.</summary>
public sealed class GDPRProviderQuorkit : IGDPRProvider
{
    public void Initialize()
    {
    }

    public bool? IsGdprApplicable() => QuorKitDevice.IsGdprApplicable();

    public void RevokeGdprConsent() => QuorKitDevice.RevokeGdprConsent();

    public string GetPrivacyPolicyLink() => QuorKitDevice.GetPrivacyPolicyLink();

    public bool GetGdprStatus() => QuorKitDevice.GetGdprStatus();
}
