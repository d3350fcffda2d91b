/*
 * Checks the static TalWrapper facade on a headless host: how it starts, what it does when a
 * manager or config.json is bad, and what the managers behind it answer. Most tests get a running
 * facade from LiveOpsHost.Start, which writes the optional config.json, puts in the given
 * settings, initializes and steps frames until TalWrapper.IsInitialized. Two tests make the
 * HeadlessHost themselves, because they need to look at or change the facade before it starts. In
 * either case the host comes first, then the settings, then the initialization.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class FacadeTests
{
    [Fact]
    public void The_shipped_facade_starts_once_and_names_no_host()
    {
        using var host = LiveOpsHost.Start();
        // The host has already started the facade, so both calls come late. The exact list of
        // roots below fails if either of them adds a second set or takes in the new node.
        TalWrapper.Initialize();
        TalWrapper.Initialize(new Node());

        Assert.True(TalWrapper.IsAvailable);
        Assert.Equal(
            ["TalWrapper", "TalWrapperAds", "TalWrapperAnalytics", "TalWrapperConfig", "TalWrapperLocalization"],
            Scenes.Roots.Select(root => root.Name));
        // The whole object is compared, so a shipped setting that departs from its default, other
        // than these two, fails the test. That is how a host name in the shipped settings would be
        // noticed.
        Assert.Equal(new TalWrapperSettings { Ads = ProviderKind.StandAlone, ShowAds = true }, TalWrapper.Settings);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(InitializerKind.Mock, true)]
    [InlineData(InitializerKind.TrevSdk, false)]
    public void Without_the_sdk_readiness_is_known_at_once(InitializerKind provider, bool isReady)
    {
        using var host = new HeadlessHost();
        // The provider has to be chosen between the making of the host and Initialize, which acts
        // on it.
        TalWrapper.Settings = new TalWrapperSettings { Provider = provider };
        Assert.False(TalWrapper.IsAvailable);

        TalWrapper.Initialize();

        // No frame is stepped after Initialize, so the call itself must settle readiness: both
        // flags are true for Mock and both are false for TrevSdk.
        Assert.Equal((isReady, isReady), (TalWrapper.IsInitialized, TalWrapper.IsAvailable));
        Assert.Equal(QuorKitStage.NotStarted, QuorKit.Stage);
    }

    [Fact]
    public void Managers_that_throw_are_logged_and_start_up_goes_on_with_defaults()
    {
        using var host = new HeadlessHost();
        var node = Node.Create("TalWrapper");
        // Both managers are given a delegate that throws when it is called. Start-up has to log
        // the two messages and still reach IsInitialized.
        node.Add(new ProviderQuorkit
        {
            AdsManager = new AdsManager(_ => throw new InvalidOperationException("no adverts")),
            ConfigManager = new ConfigManager(_ => throw new InvalidOperationException("no values")),
        });

        TalWrapper.Initialize(node);
        host.StepUntil(() => TalWrapper.IsInitialized);

        host.AssertLogged("no adverts");
        host.AssertLogged("no values");
        Assert.Equal(new TalWrapperGameConfig(), TalWrapper.ConfigManager.GetConfig());
        // With its adverts manager broken, the adapter answers that no reward was earned and does
        // not throw.
        Assert.False(host.Run(new OberixAdsAdapter().TryShowRewarded("win")));
    }

    /// <summary>
    /// Each reason is a fragment, as AssertLogged looks for it anywhere in a message. The null row
    /// writes no file at all, while the row after it writes an empty one. 99999999999999999999 is
    /// beyond a 64-bit integer, and 1e99 fits a double but not a float. In the last row only the
    /// complaint about the message is checked.
    /// </summary>
    [Theory]
    [InlineData(null, "There is no config.json")]
    [InlineData("", "config.json is ignored: It is empty.")]
    [InlineData("""{ "game_settings": { "audio_enable": 0""", "config.json is ignored: Unexpected end")]
    [InlineData("[1]", "not an object")]
    [InlineData("""{ "game_settings": 5 }""", "\"game_settings\" is ignored: an object")]
    [InlineData("""{ "game_settings": { "audio_enable": "no" } }""", "audio_enable\" is ignored: a whole number")]
    [InlineData("""{ "game_settings": { "audio_enable": 99999999999999999999 } }""", "a whole number")]
    [InlineData("""{ "game_settings": { "audio_default_sfx_level": 1e99 } }""", "a number was expected")]
    [InlineData("""{ "game_settings": { "offers": null } }""", "a text or a JSON document")]
    [InlineData("""{ "game_settings": { "audio_enabled": 0 } }""", "there is no such setting")]
    [InlineData("""{ "runtime": { "segment": [] }, "game_messages": [{}] }""", "a message has no \"code\"")]
    public void A_bad_config_file_leaves_the_shipped_values_and_says_why(string? configJson, string reason)
    {
        using var host = LiveOpsHost.Start(configJson);

        // The shipped values are the type's defaults with this one setting changed. Comparing the
        // whole object shows that nothing from the bad file got through.
        var shipped = new TalWrapperGameConfig { adaptive_quality_default_level = 2 };
        Assert.Equal(shipped, TalWrapper.ConfigManager.GetConfig());
        host.AssertLogged(reason);
    }

    [Fact]
    public void The_config_file_is_a_version_laid_over_the_shipped_one()
    {
        using var host = LiveOpsHost.Start("""
            {
              "game_settings": { "audio_enable": 0, "offers": 7, "gold_config": { "income_time": 2 } },
              "runtime": { "segment": 3 }
            }
            """);
        var manager = TalWrapper.ConfigManager;
        var values = manager.GetConfig();

        // Three cases in one check: the whole number 0 is taken over, the number 7 is refused for
        // a text setting, and a JSON object is kept as compact text without its blanks.
        Assert.Equal((0, "", """{"income_time":2}"""), (values.audio_enable, values.offers, values.gold_config));
        Assert.Equal(2, values.adaptive_quality_default_level);
        // The segment 3 in the file ends up as the suffix of the version, after "-local.".
        Assert.Equal($"{Application.Version}-local.3", manager.GetConfigVersion());

        var refusal = Assert.Throws<InvalidDataException>(() => host.Run(manager.SetConfigVersion("1.0")));
        Assert.Equal("Version not found: 1.0", refusal.Message);
        // The first version listed is the shipped one: choosing it drops the file's values, so
        // audio_enable goes from 0 back to 1.
        host.Run(manager.SetConfigVersion(host.Run(manager.GetConfigVersions())[0]));
        Assert.Equal(1, manager.GetConfig().audio_enable);
    }

    /// <summary>
    /// The second row has a file link that must be ignored and an application id "a&amp;b". Its
    /// ampersand must come out as %26, or it would start another query parameter.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("store.example", "file:///etc/passwd", "https://store.example/store/apps/details?id=a%26b")]
    [InlineData("", "https://help.example/", "https://help.example/")]
    public void Only_a_configured_https_link_is_opened(string storeHost, string supportUrl, string expected)
    {
        // Both calls below append to this one text, so a link opened twice, or by the wrong call,
        // shows up in the comparison.
        var opened = "";
        using var host = LiveOpsHost.Start(
            settings: new() { StoreHost = storeHost, SupportUrl = supportUrl, ApplicationId = "a&b" },
            setup: new() { Device = new() { OpenLink = link => opened += link.AbsoluteUri } });

        TalWrapper.RateUsManager.OpenAndroidMarket();
        TalWrapper.Common.OpenSupportPage();

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void The_desktop_reports_its_memory_and_remembers_revoked_consent()
    {
        // Both hosts are built from this one setup, so what the first run stores is still there
        // for the second. The first host is disposed before the second starts.
        var setup = new HostSetup();
        using (LiveOpsHost.Start(setup: setup))
        {
            Assert.InRange(TalWrapper.Common.GetFreeMemory(), 1, TalWrapper.Common.GetTotalMemory());
            Assert.False(TalWrapper.RateUsManager.ShowRateUs());
            Assert.True(TalWrapper.GdprManager.GetGdprStatus());
            TalWrapper.GdprManager.RevokeGdprConsent();
        }

        using (LiveOpsHost.Start(setup: setup))
            Assert.False(TalWrapper.GdprManager.GetGdprStatus());
    }
}
