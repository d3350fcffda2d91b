using System.Globalization;

namespace Wayhold.Framework.Common;

/// <summary>The device's clock, shifted by the offset found in the preferences when the game started.</summary>
public class DatetimeService(IDatetimeParams datetimeParams) : IDatetimeService
{
    [OwnPreference]
    public const string OffsetKey = "datetime.offset";

    public virtual DateTimeOffset NowOffset => GetDateTimeOffsetNow();

    public virtual TimeSpan Offset { get; } = ReadOffset(OffsetKey, datetimeParams.SaveOffset);

    public virtual DateTime GetDateTimeNow() => DateTime.Now + Offset;

    public virtual DateTimeOffset GetDateTimeOffsetNow() => DateTimeOffset.Now + Offset;

    private static TimeSpan ReadOffset(string key, bool saveOffset)
    {
        if (!saveOffset || !Preferences.Has(key))
            return TimeSpan.Zero;

        try
        {
            var offset = TimeSpan.Parse(Preferences.GetText(key), CultureInfo.InvariantCulture);

            // An offset that leads out of the calendar fails here, once, and not at every reading.
            _ = DateTimeOffset.Now + offset;
            return offset;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            DevLog.LogException(exception);
            return TimeSpan.Zero;
        }
    }
}
