using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Base of the listeners that copy single remote values into a configuration.</summary>
public abstract class AbstractRemoteConfigListener : RemoteConfigListenerAbstract<TalWrapperGameConfig>
{
    public virtual JsonSerializerSettings GetJsonSettings() => ProjectJsonSettings.Default;
}
