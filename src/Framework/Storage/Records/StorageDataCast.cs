namespace Wayhold.Framework.Storage;

/// <summary>The type check in front of every typed load.</summary>
internal static class StorageDataCast
{
    public static T To<T>(IStorageData? data) =>
        data is T typed ? typed : throw new ArgumentException($"Data is not {typeof(T).Name}");
}
