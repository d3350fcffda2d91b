namespace Wayhold.Playtest;

/// <summary>
/// The process that the soak starts as another user on a refused data folder: the whole game, a level won, and what it
/// told the player of the folder.
/// </summary>
internal sealed class RefusedPlayVerb : IVerb
{
    public const string TroubleFigure = "trouble";

    public string Name => "refused";

    public string Summary => "DIR  wins a level with the data folder DIR, and says what it told of the folder";

    public Action<Report> Prepare(Options options)
    {
        var folder = options.Word() ?? throw new UsageException("Name a data folder.");
        return report =>
        {
            using var game = RunningGame.Start(new HostSetup { Files = new DiskFileStore(folder) });
            FoldersForm.WinALevel(game);
            report.Figure("level", Progress.Of(game).Level);
            report.Figure(TroubleFigure, SaveTrouble.Line ?? "none");
        };
    }
}
