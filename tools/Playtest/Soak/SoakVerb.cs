/*
 * Settles which forms run, and how often, while the options are read; the returned action then
 * plays them in turn from the same first seed and totals their faults.
 */
namespace Wayhold.Playtest;

/// <summary>Hammers the game with random play, damaged files and failing disks, and counts what breaks.</summary>
internal sealed class SoakVerb : IVerb
{
    private readonly List<ISoak> _forms = Implementations.Of<ISoak>();

    public string Name => "soak";

    public string Summary =>
        $"[--short] [--only FORM] [--FORM N] [--seed N]  tries to break the game; the forms are {FormNames}";

    private string FormNames => string.Join(", ", _forms.Select(form => form.Name));

    public Action<Report> Prepare(Options options)
    {
        var (only, firstSeed, isShort) = (options.Text("--only"), options.Number("--seed", 0), options.Flag("--short"));
        // A form's own option outranks --short: folders runs 40 times, 10 with --short, and 3 with
        // --folders 3 either way.
        var runs = _forms
            .Where(form => only is null || only == form.Name)
            .Select(form => (form, options.Number($"--{form.Name}", isShort ? form.ShortCount : form.FullCount)))
            .ToList();
        if (runs.Count == 0)
            throw new UsageException($"There is no form '{only}'.");

        return report =>
        {
            var errors = 0;
            foreach (var (form, count) in runs)
            {
                // Forms such as kills play as they are enumerated and give their figures after the
                // last fault, so stopping early would lose those.
                foreach (var fault in form.Run(count, firstSeed, report))
                {
                    report.Fail($"{form.Name}, {fault}");
                    errors++;
                }
            }

            report.AtMost("errors", errors, 0);
        };
    }
}
