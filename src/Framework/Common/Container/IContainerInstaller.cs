namespace Wayhold.Framework.Common;

/// <summary>An installer for the game's container.</summary>
public interface IContainerInstaller : IInstaller<IContainerBuilder>;
