/*
 * Checks that the provider extends a copy of the shared JSON settings and that it picks a language
 * tag from the device's language.
 */
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Game.Meta;

namespace Wayhold.Game.Tests;

public sealed class RemoteServicesProviderTests
{
    [Fact]
    public void Its_settings_read_currencies_and_leave_the_shared_ones_alone()
    {
        using var host = new HeadlessHost();

        Assert.IsType<CurrenciesStorageDataConverter>(Provider().DefaultSettings.Converters[^1]);
        // GetConverters gives the expected count; a converter added to the shared settings would
        // make the two differ.
        Assert.Equal(ProjectJsonSettings.GetConverters().Count, ProjectJsonSettings.Default.Converters.Count);
    }

    /// <summary>
    /// The region is dropped from de-CH, and hr falls back to en.
    /// </summary>
    [Theory]
    [InlineData("de-CH", "de")]
    [InlineData("hr", "en")]
    public void The_language_tag_is_that_of_the_culture_with_the_languages_name(string system, string tag)
    {
        using var host = new HeadlessHost(new() { Device = new() { Language = system } });

        Assert.Equal(tag, Provider().GetUserLangTag());
    }

    private static RemoteServicesProvider Provider() => new(CurrenciesConfig.Load(), new LevelsStorageData());
}
