namespace Wayhold.Playtest;

/// <summary>One command of the tool. Every class that implements this is offered.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>One line for the usage text, options included.</summary>
    string Summary { get; }

    /// <summary>Reads its options, and returns the work to do once the command line is known to be sound.</summary>
    Action<Report> Prepare(Options options);
}
