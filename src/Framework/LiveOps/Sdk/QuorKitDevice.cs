namespace Wayhold.Framework.LiveOps;

/// <summary>The SDK's consent, rating and device calls, answered as far as a desktop can.</summary>
public static class QuorKitDevice
{
    [OwnPreference]
    public const string ConsentKey = "quorkit_gdpr_consent";

    /// <summary>A desktop has no advertising identifier.</summary>
    public static string Idfa => "";

    /// <summary>Unknown: the game does not ask where the player is.</summary>
    public static bool? IsGdprApplicable() => null;

    public static bool GetGdprStatus() => Preferences.GetInt(ConsentKey, fallback: 1) == 1;

    public static void RevokeGdprConsent() => Preferences.SetInt(ConsentKey, 0);

    public static string GetPrivacyPolicyLink() => TalWrapper.Settings.PrivacyPolicyUrl;

    /// <summary>Only a phone's store has a rating prompt.</summary>
    public static bool ShowRateAppPopup() => false;

    /// <inheritdoc cref="ShowRateAppPopup"/>
    public static bool ShowCustomRateAppPopup(int rate) => false;

    /// <summary>In megabytes.</summary>
    public static int GetTotalMemory() => Application.Device.MemoryMegabytes;

    /// <summary>In megabytes.</summary>
    public static int GetFreeMemory()
    {
        // The runtime measures the machine's memory only while it collects.
        GC.Collect(generation: 0);
        var memory = GC.GetGCMemoryInfo();
        return (int)Math.Clamp((memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes) >> 20, 0, GetTotalMemory());
    }

    /// <summary>Returns the link that was opened, or the empty text.</summary>
    public static string OpenSupportPage(string extra)
    {
        var page = TalWrapper.Settings.SupportUrl;
        var link = page.Length == 0 || extra.Length == 0 ? page : Links.WithQuery(page, ("extra", extra));
        return Links.TryOpen(link) ? link : "";
    }
}
