namespace Wayhold.Framework.Common;

/// <summary>Registers a handful of services.</summary>
public interface IInstaller
{
    void InstallBindings(object container);
}
