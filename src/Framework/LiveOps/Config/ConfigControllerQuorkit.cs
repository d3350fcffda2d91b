/*
 * Answers configuration questions straight from the SDK's current document and keeps no copy, so a
 * version change shows in the next read. Initialize has to finish before the versions can be
 * relied on.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>The remote values that the SDK holds.</summary>
public sealed class ConfigControllerQuorkit : NodeComponent, IConfigProvider<TalWrapperGameConfig>
{
    private static QuorKitConfiguration Sdk => QuorKit.Configuration;

    /// <summary>The SDK finds its configuration versions as it starts.</summary>
    public Task Initialize() => QuorKit.Init();

    public TalWrapperGameConfig GetConfig() => Sdk.Document.GameConfig;

    public string GetConfigVersion() => FormattableString.Invariant($"{Sdk.Version}.{Sdk.Document.Segment}");

    public Task<string[]> GetConfigVersions() => Task.FromResult(Sdk.VersionList.ToArray());

    public Task SetConfigVersion(string version)
    {
        // An unknown version comes back as a failed task instead of an immediate throw, and the
        // SDK keeps its current version.
        if (!Sdk.VersionList.Contains(version))
            return Task.FromException(new InvalidDataException($"Version not found: {version}"));

        Sdk.ChangeConfigVersion(version);
        return Task.CompletedTask;
    }

    public bool IsDebugUser() => Sdk.IsDebugUser;
}
