namespace Wayhold.Game.Meta;

/// <summary>Sees to it that the record holds every configured currency, for a new player and after each load.</summary>
public sealed class CurrenciesStorageDataPrewarm
{
    private readonly CurrenciesConfig _config;
    private readonly CurrenciesStorageData _storage;

    public CurrenciesStorageDataPrewarm(CurrenciesConfig config, CurrenciesStorageData storage)
    {
        (_config, _storage) = (config, storage);
        storage.Loaded += _ => AddMissing();
        AddMissing();
    }

    private void AddMissing()
    {
        foreach (var currency in _config.Currencies.Where(currency => !_storage.Has(currency)))
            _storage.Set(currency, 0);
    }
}
