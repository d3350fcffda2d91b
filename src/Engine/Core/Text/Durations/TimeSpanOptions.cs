namespace Wayhold.Engine.Text;

/// <summary>How a time span is put into words. Whatever is not set takes its default.</summary>
[Flags]
public enum TimeSpanOptions
{
    None = 0,

    Abbreviate = 1,

    /// <summary>The default.</summary>
    AbbreviateOff = 2,

    /// <summary>The default: a span below the smallest unit reads "less than 1 second", not "0 seconds".</summary>
    LessThan = 4,
    LessThanOff = 8,

    /// <summary>Only the largest unit that is not zero.</summary>
    TruncateShortest = 16,

    /// <summary>The default: every unit that is not zero.</summary>
    TruncateAuto = 32,

    /// <summary>The largest unit that is not zero, and all below it.</summary>
    TruncateFill = 64,

    /// <summary>Every unit of the range.</summary>
    TruncateFull = 128,

    // The range runs from the largest unit named to the smallest; by default from days to seconds.
    RangeMilliSeconds = 256,
    RangeSeconds = 512,
    RangeMinutes = 1024,
    RangeHours = 2048,
    RangeDays = 4096,
    RangeWeeks = 8192,
}
