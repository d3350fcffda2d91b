namespace Wayhold.Framework.Navigation;

/// <summary>Marks a screen that takes data when it is opened.</summary>
public interface IScreenData;

/// <summary>A screen that is handed a <typeparamref name="T"/> before it is shown.</summary>
public interface IScreenData<in T> : IScreenData
{
    void SetData(T data);
}
