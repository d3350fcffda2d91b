/*
 * Creates the consent provider at the first Initialize and passes questions about consent on to
 * it; before that they throw.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Forwards to the consent provider.</summary>
public sealed class GDPRManager(Func<IGDPRProvider> createProvider) : IGDPRManager
{
    private IGDPRProvider? _provider;

    private IGDPRProvider Provider => _provider ?? throw TalWrapper.NotInitialized(this);

    public void Initialize()
    {
        // Repeat calls keep the existing provider, so it is created once and not initialised a
        // second time.
        if (_provider is not null)
            return;

        _provider = createProvider();
        _provider.Initialize();
    }

    public bool? IsGdprApplicable() => Provider.IsGdprApplicable();

    public void RevokeGdprConsent() => Provider.RevokeGdprConsent();

    public string GetPrivacyPolicyLink() => Provider.GetPrivacyPolicyLink();

    public bool GetGdprStatus() => Provider.GetGdprStatus();
}
