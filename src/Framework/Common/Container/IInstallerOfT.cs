namespace Wayhold.Framework.Common;

/// <summary>An installer for one type of container.</summary>
public interface IInstaller<in T> : IInstaller
{
    void InstallBindings(T container);

    void IInstaller.InstallBindings(object container) => InstallBindings((T)container);
}
