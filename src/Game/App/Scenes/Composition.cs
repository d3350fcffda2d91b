/*
 * Lists the installers in three groups, which GameScenes joins in the order Project, Framework,
 * Game and hands to the GameScope. The order of entries therefore matters to eager services: the
 * rating, for instance, comes to life before the spells' prewarm.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.App;

/// <summary>Everything that the game is made of. Eager services come to life in this order.</summary>
internal static class Composition
{
    /// <summary>
    /// The canvas belongs to the scene being built, so it must exist before this call.
    /// </summary>
    public static IInstaller[] Project(Canvas screens) =>
    [
        new CloudSaveStorageInstaller(),
        new NavigationInstaller(Screens(), screens),
        new WrapperInstaller(),
    ];

    /// <summary>
    /// The quality and audio configurations are loaded while this list is built, before any
    /// installer runs.
    /// </summary>
    public static IInstaller[] Framework() =>
    [
        new AdaptiveQualityInstaller(AdaptiveQualityConfig.Load()),
        new AudioInstaller(AudioConfig.Load()),
        new ConditionsInstaller(),
        new DatetimeInstaller(),
        new InternetReachabilityInstaller(),
        new LocalizationInstaller(),
        new PaymentInstaller(),
        new RemoteConfigListenersInstaller(),
    ];

    /// <summary>
    /// The game master is already a component on a scene node, so it is passed in rather than
    /// created by the container.
    /// </summary>
    public static IInstaller[] Game(GameMaster gameMaster) =>
    [
        new AnalyticsListenerInstaller(),
        new GameConditionsInstaller(),
        new DevConsoleInstaller(),
        new DialogsInstaller(),
        new EcsConfigsInstaller(),
        new GameMasterInstaller(gameMaster),
        new GoldInstaller(),
        new LevelBuilderInstaller(),
        new LevelsInstaller(),
        new PoolInstaller(),
        new RatingInstaller(),
        new RewardConfigsInstaller(),
        new ScenesInstaller(),
        new SignalBusInstaller(),
        new SpellsInstaller(),
        new TutorialManagerInstaller(),
        new WorldInstaller(),
    ];

    /// <summary>
    /// An id names its screen for the navigation, so it must stay unique, the spare screens spread
    /// in at the end included.
    /// </summary>
    private static NavigationConfig Screens() => new(
    [
        ScreenConfig.For("home", HomeTemplate.Build),
        // Its widgets need the entity world, which is made after the navigation.
        ScreenConfig.For("game", GameScreenTemplate.Build, lazyLoad: true),
        ScreenConfig.For("surrender", SurrenderTemplate.Build),
        ScreenConfig.For("powers", PowersTemplate.Build),
        ScreenConfig.For("win", ResultTemplates.BuildWin),
        ScreenConfig.For("lose", ResultTemplates.BuildLose),
        .. SpareScreens.All(),
    ]);
}
