namespace Wayhold.Framework.Storage;

/// <summary>What providers and sync strategies do with records.</summary>
public interface IStorageActions
{
    /// <summary>Writes the records: in a later batch, or, when forced, at once with everything pending.</summary>
    Task Save<T>(T[]? dataArray, bool forceSave, CancellationToken canceller = default) where T : IStorageData;

    /// <summary>Copies the stored values into the records; a record with none stays as it is.</summary>
    Task Load<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData;

    /// <summary>Deletes the records' stored values.</summary>
    Task Remove<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData;
}
