using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>The SDK's configuration: the shipped document, with the player's config.json laid over it.</summary>
public sealed class QuorKitConfiguration
{
    public const string FileName = "config.json";

    private const string ShippedPath = "config/remote_defaults.json";

    private readonly OrderedDictionary<string, ConfigDocument> _versions = new() { [Application.Version] = new() };

    /// <summary>The game's version for the shipped document, followed by "-local" for the player's.</summary>
    public string Version { get; private set; } = Application.Version;

    public IReadOnlyList<string> VersionList => _versions.Keys;
    public ConfigDocument Document => _versions[Version];

    /// <summary>There are no accounts, so nobody is marked as a tester.</summary>
    public bool IsDebugUser => false;

    public void ChangeConfigVersion(string version)
    {
        if (_versions.ContainsKey(version))
            Version = version;
    }

    internal async Task Load()
    {
        var files = Application.Files;
        var (shipped, local) = await Wait.OnWorker(() => Read(files));

        _versions[Version] = shipped;
        if (local is not null)
        {
            Version += "-local";
            _versions[Version] = local;
        }
    }

    private static (ConfigDocument Shipped, ConfigDocument? Local) Read(IFileStore files)
    {
        var shipped = TryLayOver(new ConfigDocument(), ShippedPath, Content.ReadText) ?? new ConfigDocument();
        try
        {
            if (files.Exists(FileName))
                return (shipped, TryLayOver(shipped, FileName, files.ReadText));
            Log.Info($"There is no {FileName} in the data folder, so the shipped configuration is used.");
        }
        catch (IOException error)
        {
            // A file that cannot even be looked for is ignored like one that cannot be read.
            Log.Warning($"{FileName} is ignored: {error.Message}");
        }

        return (shipped, null);
    }

    private static ConfigDocument? TryLayOver(ConfigDocument under, string file, Func<string, string> read)
    {
        try
        {
            return ConfigDocumentReader.LayOver(under, read(file), problem => Log.Warning($"{file}: {problem}"));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{file} is ignored: {error.Message}");
            return null;
        }
    }
}
