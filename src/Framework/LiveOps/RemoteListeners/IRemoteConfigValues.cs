namespace Wayhold.Framework.LiveOps;

/// <summary>A record of remote values, each under the name of its key.</summary>
public interface IRemoteConfigValues
{
    /// <summary>Stands where no key has been chosen.</summary>
    const string none = "none";
}
