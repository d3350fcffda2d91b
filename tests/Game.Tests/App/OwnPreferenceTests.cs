/*
 * Runs the game twice on one temporary folder for a named writer. The first run reads the
 * preferences before and after Write and keeps the entries that differ; the second must log
 * nothing at warning level or above and read the same texts back. Preferences is static, so Values
 * and Write reach the running game's values without being handed the game.
 */
using Wayhold.Engine.Text;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Storage;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// Each value that a service keeps in the preferences itself, beside the storage's records, written as the service
/// writes it: the game, started again on the same folder, warns of nothing, and still has the value.
/// </summary>
public sealed class OwnPreferenceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row of the theory, so a row starts in an empty folder of
    /// its own and Dispose removes it afterwards.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData("the device's identifier, made anew")]
    [InlineData("consent withdrawn")]
    [InlineData("a language chosen for the SDK's messages")]
    [InlineData("a language chosen without the SDK")]
    [InlineData("a rating asked for without the SDK")]
    [InlineData("the music level kept as a preference")]
    [InlineData("the effects level kept as a preference")]
    [InlineData("the clock's offset")]
    public void A_value_that_a_service_keeps_itself_stands_through_a_restart_and_is_no_damage(string writer)
    {
        var files = new DiskFileStore(_folder.FullName);
        Dictionary<string, string> written;
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            game.Host.StepSeconds(1);
            var before = Values();
            Write(writer);
            // A key that was absent before gives null here and so counts as changed. A key that
            // the writer removed is not in the later set and goes unnoticed.
            written = Values().Where(pair => before.GetValueOrDefault(pair.Key) != pair.Value).ToDictionary();
        }

        // Without this, a writer that changed nothing would pass, since the comparison after the
        // restart would be between two empty dictionaries.
        Assert.NotEmpty(written);
        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            game.Host.StepSeconds(1);

            Assert.DoesNotContain(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
            // Compares the written keys alone, so other preferences may change during the second
            // start.
            Assert.Equal(written, written.Keys.ToDictionary(key => key, Preferences.GetText));
        }
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static Dictionary<string, string> Values() =>
        Preferences.Keys.ToDictionary(key => key, Preferences.GetText);

    private static void Write(string writer)
    {
        switch (writer)
        {
            case "the device's identifier, made anew":
                // The stored identifier goes first, so that the next call has none to hand back
                // and has to store a new one.
                Preferences.Delete(KeyChainDeviceIdStorage.DEVICE_ID_KEY);
                _ = KeyChainDeviceIdStorage.GetDeviceId();
                break;
            case "consent withdrawn":
                QuorKitDevice.RevokeGdprConsent();
                break;
            case "a language chosen for the SDK's messages":
                QuorKit.Texts.OverrideSystemLanguage(QuorKitLanguage.German);
                break;
            case "a language chosen without the SDK":
                new LocalizationProviderMockQuorKit("", "").OverrideSystemLanguage(Language.French);
                break;
            case "a rating asked for without the SDK":
                _ = new RateUsProviderMock().ShowRateUs();
                break;
            case "the music level kept as a preference":
                new AudioStorage().Save(AudioService.CURRENT_MUSIC_LEVEL, 0.5f);
                break;
            case "the effects level kept as a preference":
                new AudioStorage().Save(AudioService.CURRENT_SFX_LEVEL, 0.25f);
                break;
            case "the clock's offset":
                // Nothing in the game sets it: it is put in the save by hand, to try what depends on the date.
                Preferences.SetText(DatetimeService.OffsetKey, "1.02:00:00");
                break;
            default:
                // A row whose name has no case here fails, instead of running as a writer that
                // does nothing.
                throw new ArgumentException($"No writer is called '{writer}'.", nameof(writer));
        }
    }
}
