namespace Wayhold.Framework.Storage;

/// <summary>A thread-safe record that is told when a worker thread serialises it.</summary>
public interface IStorageDataThreadSafeCallbacks : IStorageDataThreadSafe
{
    /// <summary>Runs on the main thread, before the job is queued.</summary>
    void OnSerializingOnThread();

    /// <summary>Runs once: on the worker after the lock is released, or on the main thread if cancelled.</summary>
    void OnSerializedOnThread();
}
