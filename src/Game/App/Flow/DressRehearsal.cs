using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>Does behind the loading screen what is slow the first time, so that the game never stalls on it.</summary>
/// <remarks>No signal is published and no screen is opened, so nothing is heard, counted or saved.</remarks>
public sealed class DressRehearsal(
    INavigation navigation,
    LevelsService levels,
    LevelBuilder levelBuilder,
    WorldManager world,
    GoldService gold,
    PoolStock stock)
{
    private const int FramesOnStage = 2;

    // Enough for the covered field to make the next level's still picture.
    private const int FramesToLayOut = 6;

    // With it the plot shows its marker, as it does when a level starts.
    private const int PropGold = 1000;

    /// <summary>
    /// The player's next level, left built behind the loading screen for Play to take; null if it failed.
    /// </summary>
    public LevelParams? LaidOut { get; private set; }

    public async Task Play(CancellationToken cancellation)
    {
        foreach (var type in navigation.ScreenConfigs.Keys.Where(navigation.IsScreenWarmedUp))
            UiRehearsal.Add(navigation.GetScreen(type).Transform);

        // The first press on Play is also the first press of all.
        var touch = PointerRehearsal.Play(cancellation);
        stock.LayIn();
        await CountDown(cancellation);
        await PlaceNextLevel(cancellation);
        await touch;

        // The opponent has drawn its spells; the first battle is to have the luck that the seed stands for.
        GameRandom.Rules.Rewind();
    }

    /// <summary>Runs the battle's systems and the HUD through the first frames of a level.</summary>
    private async Task CountDown(CancellationToken cancellation)
    {
        var hud = navigation.GetScreen<GameScreen>().Node;
        levelBuilder.Build(ConfigFile.Load<LevelPack>("rehearsal"));
        world.Run();
        hud.IsActive = true;
        gold.Income(AffiliationConstantID.PlayerBlue, PropGold);
        await Wait.Frames(FramesOnStage, cancellation);

        gold.Reduce(AffiliationConstantID.PlayerBlue, PropGold);
        world.Stop();
        hud.IsActive = false;
        levelBuilder.Destruct();
    }

    /// <summary>
    /// Scenery is made to the size that a level gives it, so the next level has its turn too. It stays, unseen, with
    /// its picture made, for the first Play.
    /// </summary>
    private async Task PlaceNextLevel(CancellationToken cancellation)
    {
        if (Camera.Main is { } camera)
            camera.IsCovered = true;

        try
        {
            var next = levels.Config.GetLevelParams(levels.LevelNumber);
            levelBuilder.Build(next);
            LaidOut = next;
        }
        catch (Exception)
        {
            // What is wrong with the level is told when the player asks for it.
            levelBuilder.Destruct();
        }

        await Wait.Frames(FramesToLayOut, cancellation);
    }
}
