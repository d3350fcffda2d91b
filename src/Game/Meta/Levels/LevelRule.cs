namespace Wayhold.Game.Meta;

/// <summary>One rule that every level keeps, and how to mend a level that breaks it.</summary>
public sealed record LevelRule(string Rule, string Mend)
{
    /// <summary>What an author reads: the part of the level that breaks the rule, the rule and its mend.</summary>
    public string FaultOf(string subject) => $"{subject}: {Rule} Mend: {Mend}.";
}
