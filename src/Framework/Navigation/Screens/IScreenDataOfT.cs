namespace Wayhold.Framework.Navigation;

/// <summary>A screen that is handed a <typeparamref name="T"/> before it is shown.</summary>
public interface IScreenData<in T> : IScreenData
{
    void SetData(T data);
}
