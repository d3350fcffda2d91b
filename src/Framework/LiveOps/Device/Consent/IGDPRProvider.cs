namespace Wayhold.Framework.LiveOps;

/// <summary>Knows whether the player has consented to the use of their data.</summary>
public interface IGDPRProvider
{
    void Initialize();

    /// <summary>Null when it is not known.</summary>
    bool? IsGdprApplicable();

    void RevokeGdprConsent();
    string GetPrivacyPolicyLink();
    bool GetGdprStatus();
}
