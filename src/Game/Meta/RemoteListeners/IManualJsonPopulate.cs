namespace Wayhold.Game.Meta;

/// <summary>A configuration that takes remote data itself instead of being filled in place.</summary>
public interface IManualJsonPopulate<in TData>
{
    void Populate(TData data);
}
