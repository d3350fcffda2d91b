/*
 * Fetches the publisher's document over the web, reads the game settings from it, and falls back
 * on the shipped document when they cannot be read. The settings and version are cached; asking
 * for either while it is missing starts a fetch in the background and returns at once with what
 * there is. One shared task keeps fetches from overlapping.
 */
using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.LiveOps;

/// <summary>Downloads the publisher's document without the SDK, and falls back on a shipped copy.</summary>
public sealed class ConfigProviderMockQuorKit(string appKey, string idfa) : IConfigProvider<TalWrapperGameConfig>
{
    public const int REQUEST_TIMEOUT = PublisherService.TimeoutSeconds;

    private TalWrapperGameConfig? _config;
    private string _version = "";
    /// <summary>
    /// Starts out completed, so the first request begins a real set-up.
    /// </summary>
    private Task _setUp = Task.CompletedTask;

    /// <summary>
    /// Callers that arrive during a set-up share its task. Once it has ended, even in failure, the
    /// next call starts another, which is how a failed download gets retried.
    /// </summary>
    public Task Initialize() => _setUp.IsCompleted ? _setUp = SetUp() : _setUp;

    /// <summary>Without values it answers null, and fetches them for a later call.</summary>
    public TalWrapperGameConfig? GetConfig()
    {
        if (_config is null)
            SetUpInBackground();

        return _config;
    }

    public string GetConfigVersion()
    {
        if (_version.Length == 0)
            SetUpInBackground();

        return _version;
    }

    public async Task<string[]> GetConfigVersions()
    {
        var url = PublisherService.Address("debug/configs", appKey, ("version", Application.Version));
        var reply = await WebRequests.Get(url, REQUEST_TIMEOUT);
        // A reply without a readable list yields just the application's own version; null entries
        // and entries without a version are dropped.
        return reply.Text.DeserializeSafe<VersionsDto>()?.Versions is { } versions
            ? [.. versions.Select(entry => entry?.Version).OfType<string>()]
            : [Application.Version];
    }

    public async Task SetConfigVersion(string version)
    {
        var form = new Dictionary<string, string>
        {
            ["idfa"] = idfa,
            ["device_id"] = KeyChainDeviceIdStorage.GetDeviceId(),
            ["version"] = version,
        };
        var url = PublisherService.Address("debug/bind-config", appKey);
        var reply = await WebRequests.Post(url, form, REQUEST_TIMEOUT);
        // A refusal throws before any field changes, so the cached settings and version stay in
        // use.
        if (reply.Status != 200)
            throw Failure("Failed to set config version", reply);

        _version = version;
        // Dropping the settings makes the next GetConfig return null and fetch those of the newly
        // bound version.
        _config = null;
    }

    public bool IsDebugUser() => false;

    private void SetUpInBackground()
    {
        if (_setUp.IsCompleted)
            Initialize().Forget();
    }

    private async Task SetUp()
    {
        var reply = await PublisherService.GetDocument(appKey, idfa);
        var document = reply.Text.ParseSafe();
        var downloaded = ReadSettings(document);

        var runtime = downloaded is null ? null : document?[ConfigDocument.RuntimeMember] as JObject;
        _version = $"{Application.Version}.{runtime?[ConfigDocument.SegmentMember] ?? 0}";
        // If neither document yields settings this throws and leaves the cached ones as they were,
        // but the version has been set already.
        _config = downloaded
            ?? ReadSettings(PublisherService.ReadShippedDocument(appKey).ParseSafe())
            ?? throw Failure("Failed to get local and remote config", reply);
    }

    /// <summary>
    /// A missing document or member gives null, which moves the caller on to its next source.
    /// </summary>
    private static TalWrapperGameConfig? ReadSettings(JObject? document) =>
        document?[ConfigDocument.SettingsMember]?.ToString().DeserializeSafe<TalWrapperGameConfig>();

    private static IOException Failure(string message, WebReply reply) =>
        new(message, new HttpRequestException(reply.Error));

    private sealed record VersionsDto(VersionDto?[]? Versions);

    private sealed record VersionDto(string? Version);
}
