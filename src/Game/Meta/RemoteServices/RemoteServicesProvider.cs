using System.Globalization;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>What a remote service may want to know about the game and its player.</summary>
public sealed class RemoteServicesProvider(CurrenciesConfig currenciesConfig, LevelsStorageData levels)
{
    public string AppKey => TalWrapper.Settings.RemoteServicesAppKey;

    /// <summary>A copy of the project's settings that also reads the flat form of the currencies record.</summary>
    public JsonSerializerSettings DefaultSettings => field ??= new(ProjectJsonSettings.Default)
    {
        Converters = [.. ProjectJsonSettings.Default.Converters, new CurrenciesStorageDataConverter(currenciesConfig)],
    };

    public string GetUserLangTag()
    {
        var language = SystemLanguageExtensions.SystemLanguage.ToString();
        var cultures = CultureInfo.GetCultures(CultureTypes.AllCultures);
        return Array.Find(cultures, culture => culture.EnglishName == language)?.Name ?? "en";
    }

    public int GetUserLevel() => levels.LevelNumber;

    /// <summary>Whole seconds since the game was started.</summary>
    public int GetUserPlayingTime() => (int)Time.RealElapsed;

    public bool IsDebugUser() =>
#if DEBUG
        true;
#else
        TalWrapper.ConfigManager.IsDebugUser();
#endif

    public IStorageData[] GetRequiredStorages() =>
        [new StorageSyncMetadata("storage_sync_metadata"), new LevelsStorageData("levels")];
}
