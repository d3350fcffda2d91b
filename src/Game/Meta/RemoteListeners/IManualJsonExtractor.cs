namespace Wayhold.Game.Meta;

/// <summary>A configuration that can give its values in the shape of its remote data.</summary>
public interface IManualJsonExtractor<out TData>
{
    TData Extract();
}
