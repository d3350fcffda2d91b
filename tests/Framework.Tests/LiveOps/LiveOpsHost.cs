using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

/// <summary>Starts the facade on a headless host.</summary>
internal static class LiveOpsHost
{
    /// <param name="configJson">The player's config.json, if there is one.</param>
    /// <param name="settings">In place of the shipped ones.</param>
    public static HeadlessHost Start(
        string? configJson = null, TalWrapperSettings? settings = null, HostSetup? setup = null)
    {
        var host = new HeadlessHost(setup);
        if (configJson is not null)
            Application.Files.Replace("config.json", configJson);
        if (settings is not null)
            TalWrapper.Settings = settings;

        TalWrapperApp.Initialize();
        host.StepUntil(() => TalWrapper.IsInitialized);
        return host;
    }

    public static void AssertLogged(this HeadlessHost host, string text) =>
        Assert.Contains(host.Logged, entry => entry.Message.Contains(text));
}
