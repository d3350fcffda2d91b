namespace Wayhold.Framework.Common;

/// <summary>The wall clock, which a tester can shift.</summary>
public interface IDatetimeService
{
    DateTimeOffset NowOffset { get; }
}
