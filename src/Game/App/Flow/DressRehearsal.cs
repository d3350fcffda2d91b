namespace Wayhold.Game.App;

/// <summary>Does behind the loading screen what is slow the first time, so that the game never stalls on it.</summary>
/// <remarks>No battle starts and no signal is published: nothing in the game can tell that it took place.</remarks>
public sealed class DressRehearsal(INavigation navigation, LevelsService levels, LevelBuilder levelBuilder)
{
    public async Task Play(CancellationToken cancellation)
    {
        foreach (var type in navigation.ScreenConfigs.Keys.Where(navigation.IsScreenWarmedUp))
            UiRehearsal.Add(navigation.GetScreen(type).Transform);

        PlaceNextLevel();
        await Wait.Frames(2, cancellation);
        levelBuilder.Destruct();
    }

    private void PlaceNextLevel()
    {
        try
        {
            levelBuilder.Build(levels.Config.GetLevelParams(levels.LevelNumber));
        }
        catch (Exception)
        {
            // What is wrong with the level is told when the player asks for it.
        }
    }
}
