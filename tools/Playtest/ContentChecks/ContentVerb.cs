/*
 * Runs ContentCheck on a fresh HostSetup and reports each fault as a failure, then gives the
 * number of files in that setup's folder, subfolders included, and holds the fault count to zero.
 */
namespace Wayhold.Playtest;

/// <summary>Finds the mistakes in the content folder before a player does.</summary>
internal sealed class ContentVerb : IVerb
{
    public string Name => "content";

    public string Summary => "load all content as the game does, and name each fault with its file";

    public Action<Report> Prepare(Options options) => report =>
    {
        var setup = new HostSetup();
        var faults = ContentCheck.Run(setup);
        faults.ForEach(report.Fail);
        report.Figure("files", Directory.GetFiles(setup.ContentFolder, "*", SearchOption.AllDirectories).Length);
        report.AtMost("faults", faults.Count, 0);
    };
}
