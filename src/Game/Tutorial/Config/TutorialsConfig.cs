namespace Wayhold.Game.Tutorial;

/// <summary>All lessons. Of two for the same level, only the first ever runs.</summary>
public sealed class TutorialsConfig
{
    public TutorialData[] Tutorials { get; set; } = [];

    /// <summary>The lessons of content/config/lessons that content/config/tutorials.json lists.</summary>
    /// <param name="popups">The pop-ups that a lesson may ask for, by name.</param>
    public static TutorialsConfig Load(IReadOnlyDictionary<string, Template<TutorPowerScreen>> popups) => new()
    {
        Tutorials = Array.ConvertAll(
            ConfigFile.Load<string[]>("tutorials"),
            name => ConfigFile.Load<TutorialData>($"lessons/{name}", new PopupNameConverter(popups))),
    };
}
