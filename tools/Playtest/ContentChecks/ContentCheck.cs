using Wayhold.Engine.UI;
using Wayhold.Game.App;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>Checks a content folder in stages, each of which needs the one before it to have found nothing.</summary>
public static class ContentCheck
{
    /// <summary>Each fault reads "file: reason". No host may be running.</summary>
    public static List<string> Run(HostSetup setup)
    {
        var faults = new Faults();
        ContentFiles files;
        using (new HeadlessHost(setup))
        {
            files = new ContentFiles(faults);
            if (faults.IsEmpty)
                new ReferenceCheck(files, faults).Run();
            if (faults.IsEmpty)
                new NameCheck(files, faults).Run();
        }

        if (faults.IsEmpty)
            CheckLevels(setup, files, faults);
        if (faults.IsEmpty)
            faults.Guard("starting the game", () => CheckStart(setup, faults));
        return faults.ToList();
    }

    private static void CheckLevels(HostSetup setup, ContentFiles files, Faults faults)
    {
        // The rules say that a level is worth fighting, and building the levels that keep them that it can be fought.
        using var battle = new HeadlessBattle(setup);
        var (field, gold) = (new LevelField(files.Get<BattleFigures>()), files.Get<Game.Battle.GoldConfig>());
        foreach (var (path, _) in files.All<LevelPack>())
            faults.Guard(path, () =>
            {
                var broken = LevelRules.FindFaults(LevelPack.Parse(Content.ReadText(path)), field, gold).ToList();
                faults.Add(path, broken);
                if (broken.Count == 0)
                    battle.StartLevel(Content.ReadText(path));
            });
    }

    // The texts, the remote defaults and the pictures that templates name are only read by the game itself.
    private static void CheckStart(HostSetup setup, Faults faults)
    {
        using var game = RunningGame.Start(setup);
        var shown = Scenes.Roots.SelectMany(root => root.Subtree()).Select(node => node.Find<Image>()?.Sprite);
        foreach (var sprite in shown.OfType<Sprite>().Where(sprite => !Content.Exists(sprite.Path)))
            faults.Add(sprite.Path, "A screen shows this picture, which does not exist.");

        // Asking a picture for its size reads it, and logs what is wrong with it.
        foreach (var path in Content.List("art", "*.svg"))
            _ = Sprite.Named(path["art/".Length..^".svg".Length]).Size;

        var complaints = game.Host.Logged.Where(entry => entry.Level >= LogLevel.Warning);
        faults.Add("starting the game", complaints.Select(entry => entry.Message));
    }
}
