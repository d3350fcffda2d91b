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

    void IRepairableRecord.Repair(RecordRepairs repairs) => repairs.Clamp(_currencies, 0, int.MaxValue, "currencies");

    public void Load(CurrenciesStorageData data)
    {
        lock (Lock)
            _currencies = data._currencies;

        Loaded?.Invoke(this);
    }
}
