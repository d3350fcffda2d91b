namespace Wayhold.Framework.LiveOps;

/// <summary>Consent without the SDK: always needed, always given.</summary>
public sealed class DGPRProviderMock : IGDPRProvider
{
    public void Initialize()
    {
    }

    public bool? IsGdprApplicable() => true;

    public void RevokeGdprConsent()
    {
    }

    public string GetPrivacyPolicyLink() => TalWrapper.Settings.PrivacyPolicyUrl;

    public bool GetGdprStatus() => true;
}
