/*
 * Lets a caller that holds only an IComponent reach the typed UpdateData, by way of default
 * interface implementations.
 */
namespace Wayhold.Game.Entities;

/// <summary>Presents components of type <typeparamref name="TData"/>.</summary>
public interface IEntityComponentView<TData> : IEntityComponentView
    where TData : IComponent
{
    Type IEntityComponentView.DataType => typeof(TData);

    void UpdateData(ref TData data);

    void IEntityComponentView.UpdateData(ref IComponent data)
    {
        if (data is not TData typed)
        {
            Log.Error($"Error UpdateView : Cannot convert {data.GetType().FullName} to {typeof(TData).FullName}");
            return;
        }

        UpdateData(ref typed);
        // For a struct TData the pattern match made a copy, so the updated value is boxed back
        // into the caller's reference.
        data = typed;
    }
}
