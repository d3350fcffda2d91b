using System.ComponentModel;

namespace Wayhold.Framework.Storage;

/// <summary>A piece of progress: filled from the store at start-up and saved whenever it reports a change.</summary>
public interface IStorageData : INotifyPropertyChanged
{
    /// <summary>The record's name in the store. Unique, never empty, and fixed for the record's life.</summary>
    string Key { get; }

    /// <summary>The record's group; by convention the name of its type.</summary>
    string Collection { get; }

    /// <summary>Raised by the record once stored values have been copied into it.</summary>
    event Action<IStorageData>? Loaded;

    /// <summary>Copies the values of a freshly read instance of the same type into this record.</summary>
    void Load(IStorageData? data);
}
