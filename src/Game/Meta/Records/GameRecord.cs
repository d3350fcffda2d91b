using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Wayhold.Game.Meta;

/// <summary>Base of the records that store their public members too, and report each change.</summary>
public abstract class GameRecord<T>(string key) : IStorageData<T> where T : IStorageData
{
    public event Action<IStorageData>? Loaded;

    public event PropertyChangedEventHandler? PropertyChanged;

    public string Key { get; } = key;

    public string Collection => typeof(T).Name;

    public void Load(T data)
    {
        CopyFrom(data);
        Loaded?.Invoke(this);
    }

    /// <summary>Takes over a stored record's values, or throws before taking any if they make no sense.</summary>
    protected abstract void CopyFrom(T data);

    protected void Set<TValue>(ref TValue member, TValue value, [CallerMemberName] string name = "")
    {
        if (EqualityComparer<TValue>.Default.Equals(member, value))
            return;

        member = value;
        RaiseChanged(name);
    }

    protected void RaiseChanged(string name) => PropertyChanged?.Invoke(this, new(name));
}
