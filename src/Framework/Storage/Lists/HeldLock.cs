/*
 * Enters the lock in Read or Write and leaves it in Dispose. A ref struct cannot be stored on the
 * heap, which suits a lock that the entering thread must release itself.
 */
namespace Wayhold.Framework.Storage;

/// <summary>Holds a reader/writer lock until the end of a <c>using</c> block.</summary>
internal readonly ref struct HeldLock
{
    private readonly ReaderWriterLockSlim _lock;

    private HeldLock(ReaderWriterLockSlim held) => _lock = held;

    public static HeldLock Read(ReaderWriterLockSlim target)
    {
        target.EnterReadLock();
        return new HeldLock(target);
    }

    public static HeldLock Write(ReaderWriterLockSlim target)
    {
        target.EnterWriteLock();
        return new HeldLock(target);
    }

    public void Dispose()
    {
        // IsWriteLockHeld speaks for the current thread, so it tells which mode to leave.
        if (_lock.IsWriteLockHeld)
            _lock.ExitWriteLock();
        else
            _lock.ExitReadLock();
    }
}
