/*
 * Appends the records it does not yet hold and hands them all over in one step, which leaves it
 * empty.
 */
using System.Collections;

namespace Wayhold.Framework.Storage;

/// <summary>Records in the order in which they were first added, each instance at most once.</summary>
internal sealed class RecordSet : IReadOnlyCollection<IStorageData>
{
    private readonly List<IStorageData> _records = [];

    public int Count => _records.Count;

    public void AddRange<T>(IEnumerable<T> records) where T : IStorageData
    {
        foreach (IStorageData record in records)
        {
            // Compares instances, not Equals, so two distinct records that count as equal both
            // stay; adding A, B, A leaves A, B.
            if (!_records.Contains(record, ReferenceEqualityComparer.Instance))
                _records.Add(record);
        }
    }

    public IStorageData[] TakeAll()
    {
        var records = _records.ToArray();
        _records.Clear();
        return records;
    }

    public IEnumerator<IStorageData> GetEnumerator() => _records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
