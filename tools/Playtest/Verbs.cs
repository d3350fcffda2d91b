/*
 * Turns a command line into an exit code: 0 for success or help, 1 when the report has failed, 2
 * for a usage error. A verb prepares its work from the options, and that work starts only once
 * they have been accepted.
 */
namespace Wayhold.Playtest;

/// <summary>Finds the verb that the command line names, and runs it.</summary>
internal static class Verbs
{
    private const int UsageExitCode = 2;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var verbs = Implementations.Of<IVerb>();
        if (args is ["--help"])
        {
            WriteUsage(verbs, output);
            return 0;
        }

        Action<Report> work;
        try
        {
            var verb = verbs.Find(verb => verb.Name == args.FirstOrDefault())
                ?? throw new UsageException(args is [] ? "Name a verb." : $"Unknown verb '{args[0]}'.");
            // Empty args have already thrown above, so this slice stays in range.
            var options = new Options(args[1..]);
            work = verb.Prepare(options);
            options.RejectUnread();
        }
        catch (UsageException problem)
        {
            errors.WriteLine(problem.Message);
            WriteUsage(verbs, errors);
            return UsageExitCode;
        }

        var report = new Report(output, errors);
        // Runs outside the try, so a UsageException from the work itself doesn't print the usage.
        work(report);
        return report.HasFailed ? 1 : 0;
    }

    private static void WriteUsage(List<IVerb> verbs, TextWriter writer)
    {
        writer.WriteLine("Usage: Playtest VERB [OPTIONS]");
        foreach (var verb in verbs)
            writer.WriteLine($"  {verb.Name,-12}{verb.Summary}");
    }
}
