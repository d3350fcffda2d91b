using System.Collections.Concurrent;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

/// <summary>A record that is serialised on a worker, and notes its hooks.</summary>
public sealed class WorkerRecord() : SampleRecord("worker"), IStorageDataThreadSafeCallbacks
{
    public object Lock { get; } = new();

    public ConcurrentQueue<string> Hooks { get; } = new();

    public void OnSerializingOnThread() => Hooks.Enqueue("before");

    public void OnSerializedOnThread() => Hooks.Enqueue("after");
}
