namespace Wayhold.Engine.Text;

/// <summary>The words for one unit of time, as patterns with <c>{0}</c> for the number.</summary>
public sealed record TimeUnitText(string Abbreviation, params string[] Forms);
