/*
 * Runs the config and localization downloads against a loopback server whose replies each test
 * scripts. Downloading supplies settings that point both providers at that server. Most tests let
 * the host run the work to its end, then compare what the managers return, what was logged or
 * which requests the server received. The cases cover a slow reply, failures with their fallbacks,
 * escaping, retries and a language kept between two starts.
 */
using Wayhold.Engine.Text;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class DownloadTests
{
    /// <summary>
    /// One document feeds both config and localization. Its audio_enable of 0 differs from the
    /// default of 1, so a test can tell whether the document was used.
    /// </summary>
    private const string Document = """
        {
          "game_settings": { "audio_enable": 0 },
          "runtime": { "segment": 4 },
          "game_messages": [{ "code": "hi", "text_en": "Hello", "text_hi": "Namaste" }]
        }
        """;

    [Fact]
    public void The_main_loop_runs_on_while_the_document_downloads()
    {
        using var mayAnswer = new ManualResetEventSlim();
        // The reply is held back until the test sets the event. The ten-second limit keeps the
        // server thread from waiting forever if the test fails first.
        using var server = new LoopbackServer(_ => (200, mayAnswer.Wait(10_000) ? Document : ""));
        // The host must not wait for background work here, or stepping a frame would block on the
        // reply being held.
        using var host = new HeadlessHost(new HostSetup { WaitsForWorkers = false });
        TalWrapper.Settings = Downloading(server.Url);

        TalWrapper.Initialize();
        // Waits for the request to arrive, so the ten frames that follow really run while the
        // download is under way.
        host.StepUntil(() => server.Requests.Length > 0, int.MaxValue);
        host.Step(10);
        Assert.False(TalWrapper.IsInitialized);

        mayAnswer.Set();
        host.StepUntil(() => TalWrapper.IsInitialized, int.MaxValue);

        Assert.Equal(new TalWrapperGameConfig { audio_enable = 0 }, TalWrapper.ConfigManager.GetConfig());
        // The last part of the version comes from the document's segment, 4.
        Assert.Equal($"{Application.Version}.4", TalWrapper.ConfigManager.GetConfigVersion());
        Assert.Equal("Hello", TalWrapper.LocalizationManager.GetLocalizedString("hi"));
    }

    [Theory]
    [InlineData(500, Document)]
    [InlineData(200, "not json")]
    public void A_failed_download_falls_back_on_the_shipped_copy_and_then_on_defaults(int status, string body)
    {
        using var server = new LoopbackServer(_ => (status, body));
        // No shipped copy exists for this start, so the defaults apply: audio_enable is 1 and a
        // missing text is answered with its own code.
        using (var host = LiveOpsHost.Start(settings: Downloading(server.Url)))
        {
            host.AssertLogged("Failed to get local and remote config");
            host.AssertLogged("Failed to load localization");
            Assert.Equal(1, TalWrapper.ConfigManager.GetConfig().audio_enable);
            Assert.Equal("hi", TalWrapper.LocalizationManager.GetLocalizedString("hi"));
        }

        var content = Directory.CreateTempSubdirectory();
        var folder = content.CreateSubdirectory("config").FullName;
        // The shipped copy is found by a name made of the app key and the application version,
        // inside the "config" folder.
        File.WriteAllText(Path.Combine(folder, $"quorkit_key_{Application.Version}.json"), Document);
        var setup = new HostSetup { ContentFolder = content.FullName };
        using (LiveOpsHost.Start(settings: Downloading(server.Url) with { Ads = ProviderKind.Sdk }, setup: setup))
        {
            Assert.Equal(0, TalWrapper.ConfigManager.GetConfig().audio_enable);
            // A version based on the shipped copy ends in 0, although the same document names
            // segment 4.
            Assert.Equal($"{Application.Version}.0", TalWrapper.ConfigManager.GetConfigVersion());
            Assert.Equal("Hello", TalWrapper.LocalizationManager.GetLocalizedString("hi"));
        }

        content.Delete(recursive: true);
    }

    [Fact]
    public void Versions_are_listed_and_bound_with_every_value_escaped()
    {
        // The order of the cases matters: the list address is tested first, then the binding that
        // must fail, and whatever is left gets the document.
        using var server = new LoopbackServer(request => request switch
        {
            _ when request.Contains("debug/configs") => (200, """{ "versions": [{ "version": "7" }, null] }"""),
            _ when request.EndsWith("version=bad") => (204, ""),
            _ => (200, Document),
        });
        using var host = new HeadlessHost();
        TalWrapper.Settings = Downloading(server.Url);
        Preferences.SetText("device_id", "pc");
        var provider = new ConfigProviderMockQuorKit("a/b?", "x&y=1");

        host.Run(provider.Initialize());
        // The null entry in the server's list is dropped.
        Assert.Equal(["7"], host.Run(provider.GetConfigVersions()));
        host.Run(provider.SetConfigVersion("7&8"));

        Assert.Equal(
            [
                $"GET /config/a%2Fb%3F?version={Application.Version}&device_id=pc&idfa=x%26y%3D1",
                $"GET /debug/configs/a%2Fb%3F?version={Application.Version}",
                "POST /debug/bind-config/a%2Fb%3F idfa=x%26y%3D1&device_id=pc&version=7%268",
            ],
            server.Requests);
        // Binding changes the version at once and clears the old config. The new one arrives some
        // frames later, hence the stepping.
        Assert.Equal("7&8", provider.GetConfigVersion());
        Assert.Null(provider.GetConfig());
        host.StepUntil(() => provider.GetConfig() is not null);

        // Status 204 counts as a failed binding, even though it lies in the 2xx range.
        var failure = Assert.Throws<IOException>(() => host.Run(provider.SetConfigVersion("bad")));
        Assert.Equal("Failed to set config version", failure.Message);
    }

    /// <summary>
    /// The server answers 503 twice and then 200. A negative number of attempts sends nothing, two
    /// attempts end with the 503 and no text, and five stop at the third request because it
    /// succeeds.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "", "")]
    [InlineData(2, 2, "", "HTTP 503 Scripted")]
    [InlineData(5, 3, "third", "")]
    public void A_download_is_tried_until_it_succeeds(int attempts, int requests, string text, string error)
    {
        var count = 0;
        using var server = new LoopbackServer(_ => ++count < 3 ? (503, "busy") : (200, "third"));
        using var host = new HeadlessHost();

        var reply = host.Run(WebRequestExtensions.TryDownloadData(server.Url, attempts));

        Assert.Equal((requests, text, error), (server.Requests.Length, reply.Text, reply.Error));
        Assert.Equal(text != "", reply.IsSuccess);
    }

    [Theory]
    [InlineData("1.2.3", "&embedded=1")]
    [InlineData("1.2", "")]
    [InlineData("1.2.3.4", "")]
    public void Only_a_three_part_version_asks_for_the_embedded_document(string version, string embedded)
    {
        using var host = new HeadlessHost();
        TalWrapper.Settings = Downloading("https://config.example/");

        // The address ends in a nine-digit number starting with 1 to 8, which is matched by
        // pattern because it is not fixed.
        Assert.Matches(
            $@"^https://config.example/config/key\?version={version}&quorkit=9{embedded}&_=[1-8]\d{{8}}$",
            WebRequestExtensions.GetConfigUrl("key", 9, version));
    }

    [Theory]
    [InlineData(Document, "", "Hello")]
    [InlineData("{}", "Config does not contain 'game_messages'", "hi")]
    public void Downloaded_messages_become_the_stand_alone_file(string body, string error, string text)
    {
        using var server = new LoopbackServer(_ => (200, body));
        using var host = new HeadlessHost();
        TalWrapper.Settings = Downloading(server.Url);
        var provider = new LocalizationProviderMock();

        // The download returns its error as text, empty on success. It has to finish before the
        // provider is initialized, because that is when the saved messages are read.
        Assert.Equal(error, host.Run(LocalizationProviderMock.DownloadLocalization("key", 1)));
        host.Run(provider.Initialize());

        Assert.Equal(text, provider.GetLocalizedString("hi"));
    }

    [Fact]
    public void The_downloading_provider_remembers_a_language_that_it_has_a_column_for()
    {
        using var server = new LoopbackServer(_ => (200, Document));
        // Both starts share this setup, which carries the chosen language from the first to the
        // second.
        var setup = new HostSetup();
        using (var host = LiveOpsHost.Start(settings: Downloading(server.Url), setup: setup))
        {
            TalWrapper.LocalizationManager.OverrideSystemLanguage(Language.Hindi);
            // The document has no text_el column or any other for Greek, so the request is logged
            // and the earlier choice of Hindi stays.
            TalWrapper.LocalizationManager.OverrideSystemLanguage(Language.Greek);
            host.AssertLogged("Wrong language code: Greek");
        }

        using (LiveOpsHost.Start(settings: Downloading(server.Url), setup: setup))
            Assert.Equal("Namaste", TalWrapper.LocalizationManager.GetLocalizedString("hi"));
    }

    /// <summary>
    /// A fresh record for each call; tests that need another provider change a copy with a "with"
    /// expression.
    /// </summary>
    private static TalWrapperSettings Downloading(string url) => new()
    {
        Provider = InitializerKind.Mock,
        Config = ProviderKind.Download,
        Localization = ProviderKind.Download,
        ConfigUrl = url,
        AppKey = "key",
    };
}
