using System.ComponentModel;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Offers;

/// <summary>The saved balances, by currency name.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CurrenciesStorageData(string key, string collection)
    : IStorageDataThreadSafe<CurrenciesStorageData>, IRepairableRecord
{
    [JsonProperty("currencies")]
    private Dictionary<string, int> _currencies = [];

    // The balances of a freshly read copy that were no whole number, with the text each was.
    private readonly List<(string Currency, string Text)> _unread = [];

    public CurrenciesStorageData() : this(nameof(CurrenciesStorageData).ToSnakeCase())
    {
    }

    public CurrenciesStorageData(string key) : this(key, nameof(CurrenciesStorageData))
    {
    }

    public event Action<IStorageData>? Loaded;

    public event PropertyChangedEventHandler? PropertyChanged;

    public string Key { get; } = key;

    public string Collection { get; } = collection;

    public object Lock { get; } = new();

    public Dictionary<string, int> Currencies
    {
        get => _currencies;
        set
        {
            if (ReferenceEquals(_currencies, value))
                return;

            lock (Lock)
                _currencies = value;

            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(Currencies)));
        }
    }

    public int Get(string currency) => _currencies.GetValueOrDefault(currency);

    public bool Has(string currency) => _currencies.ContainsKey(currency);

    public void Set(string currency, int value)
    {
        lock (Lock)
            _currencies[currency] = value;

        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(currency));
    }

    /// <summary>A balance that cannot be read exactly is 0, the one that grants nothing.</summary>
    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        foreach (var (currency, text) in _unread)
            repairs.Note(currency, text, 0);

        foreach (var (currency, amount) in _currencies.Where(balance => balance.Value < 0).ToList())
            _currencies[currency] = repairs.Clamp(amount, 0, int.MaxValue, $"currencies.{currency}");

        // One read as the nearest whole number, or the largest, was damaged all the same.
        const string Balance = "currencies.";
        foreach (var member in repairs.Damaged.Where(member => member.StartsWith(Balance, StringComparison.Ordinal)))
            _currencies[member[Balance.Length..]] = 0;
    }

    /// <summary>Notes a stored balance that is no whole number that a balance can be.</summary>
    internal void NoteUnread(string currency, string text) => _unread.Add((currency, text));

    public void Load(CurrenciesStorageData data)
    {
        lock (Lock)
            _currencies = data._currencies;

        Loaded?.Invoke(this);
    }
}
