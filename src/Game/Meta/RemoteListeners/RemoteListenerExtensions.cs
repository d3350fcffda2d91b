using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>How every listener of the game reports a remote value that it refuses.</summary>
internal static class RemoteListenerExtensions
{
    public static void TryUpdate(this RemoteConfigListenerAbstract listener, Action update)
    {
        try
        {
            update();
        }
        catch (Exception error)
        {
            Log.Warning($"[{listener.GetType().Name}] Can`t update Config. See log for details: {error.Message}");
        }
    }
}
