namespace Wayhold.Framework.Storage;

/// <summary>A record that knows the ranges of its figures, and holds a freshly read copy of itself to them.</summary>
public interface IRepairableRecord
{
    /// <summary>Brings every figure of this freshly read copy into its range, noting each change.</summary>
    void Repair(RecordRepairs repairs);
}
