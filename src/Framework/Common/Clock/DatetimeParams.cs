/*
 * Carries the fixed flag that decides whether DatetimeService reads its stored offset.
 */
namespace Wayhold.Framework.Common;

/// <inheritdoc/>
public sealed class DatetimeParams(bool saveOffset) : IDatetimeParams
{
    public static DatetimeParams Default => new(saveOffset: true);

    public bool SaveOffset { get; } = saveOffset;
}
