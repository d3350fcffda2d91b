namespace Wayhold.Game.Meta;

/// <summary>The player's saved spells: the charges of each, and whether it has been unlocked.</summary>
public sealed class SpellStorageData(string key) : GameRecord<SpellStorageData>(key), IRepairableRecord
{
    private readonly Dictionary<string, int> _startAmounts = [];

    // The charges were stored but could not be read: a spell that they leave out has none, not its starting charges.
    private bool _areChargesLost;

    [JsonProperty("spells")]
    private Dictionary<string, int> _spells = [];

    [JsonProperty("opened")]
    private Dictionary<string, bool> _opened = [];

    public SpellStorageData() : this("spells")
    {
    }

    /// <summary>Raised with the spell's id and the charges added.</summary>
    public event Action<string, int>? AddEvent;

    /// <summary>Raised with the spell's id and the charges taken.</summary>
    public event Action<string, int>? ReduceEvent;

    // These two are stored as well; "replace" on a member without a setter keeps them from being read back.
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public IReadOnlyDictionary<string, int> Spells => _spells;

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public IReadOnlyDictionary<string, bool> Opened => _opened;

    public int GetAmount(string id) => _spells[id];

    public bool Has(string id) => GetAmount(id) > 0;

    public bool IsOpen(string id) => _opened[id];

    public void Add(string id, int value)
    {
        _spells[id] = int.CreateSaturating((long)_spells[id] + value);
        AddEvent?.Invoke(id, value);
        RaiseChanged(nameof(_spells));
    }

    public void Reduce(string id, int value)
    {
        _spells[id] = int.CreateSaturating((long)_spells[id] - value);
        ReduceEvent?.Invoke(id, value);
        RaiseChanged(nameof(_spells));
    }

    public void SetAmount(string id, int value)
    {
        _spells[id] = value;
        RaiseChanged(nameof(_spells));
    }

    public void SetOpen(string id, bool value)
    {
        _opened[id] = value;
        RaiseChanged(nameof(_opened));
    }

    /// <summary>Makes sure of a spell's entries, now and after every load, without asking for a save.</summary>
    internal void Seed(string id, int startAmount)
    {
        _startAmounts.TryAdd(id, startAmount);
        AddMissingSpells();
    }

    /// <summary>Damaged charges are none, and a damaged unlock is locked; the spell's rating opens it again.</summary>
    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        foreach (var (id, amount) in _spells.Where(entry => entry.Value < 0).ToList())
            _spells[id] = repairs.Clamp(amount, 0, int.MaxValue, $"spells.{id}");

        var damaged = repairs.Damaged.ToList();
        foreach (var member in damaged.Where(member => member.StartsWith("spells.", StringComparison.Ordinal)))
            _spells[member["spells.".Length..]] = 0;
        foreach (var member in damaged.Where(member => member.StartsWith("opened.", StringComparison.Ordinal)))
            _opened[member["opened.".Length..]] = false;

        _areChargesLost = damaged.Contains("spells");

        // Every write holds each spell in both maps, so one that only the other map names was lost from this one. A
        // spell that neither names is new to the save, and takes its starting charges.
        foreach (var id in _opened.Keys.Except(_spells.Keys).ToList())
        {
            _spells[id] = 0;
            repairs.Note($"spells.{id}", null, 0);
        }

        foreach (var id in _spells.Keys.Except(_opened.Keys).ToList())
        {
            _opened[id] = false;
            repairs.Note($"opened.{id}", null, false);
        }
    }

    protected override void CopyFrom(SpellStorageData data)
    {
        (_spells, _opened, _areChargesLost) = (data._spells, data._opened, data._areChargesLost);
        AddMissingSpells();
    }

    private void AddMissingSpells()
    {
        foreach (var (id, startAmount) in _startAmounts)
        {
            _spells.TryAdd(id, _areChargesLost ? 0 : startAmount);
            _opened.TryAdd(id, false);
        }
    }
}
