using Wayhold.Engine.Entities;
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>
/// The real battle without the game around it: its services, its world, the battlefield and a pointer surface, on a
/// headless host. It starts and stops levels as the game does.
/// </summary>
public class HeadlessBattle : IDisposable, ISideRatings, IInputServiceSource
{
    public const string EmptyLevel = """{ "entities": [] }""";

    /// <param name="seed">The same seed and input always give the same battle.</param>
    /// <param name="configure">Adds registrations, which win over the usual ones.</param>
    public HeadlessBattle(int seed = 1, Action<IContainerBuilder>? configure = null)
        : this(new HostSetup { Seed = seed }, configure)
    {
    }

    public HeadlessBattle(HostSetup setup, Action<IContainerBuilder>? configure = null)
    {
        Host = new HeadlessHost(setup);
        try
        {
            Scenes.Active.Add(Battlefield.Build());
            Node.Create("Pointer").Add(new PointerDispatcher());
            InputService = Scenes.Active.Add(new RectNode("Surface").With(new Canvas()).With(new PointerSurface()))
                .Add(new GameplayInput());

            Services = ServiceContainer.Build(builder =>
            {
                Install(builder);
                configure?.Invoke(builder);
            });
            World = Services.Resolve<WorldManager>();
            Host.Run(World.Create());
            Bus.Subscribe<LevelCompleteSignal>(OnLevelComplete);
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public ServiceContainer Services { get; }

    public WorldManager World { get; }

    public IInputService InputService { get; }

    public EntityManager Entities => World.Entities;

    public EventBus Bus => Services.Resolve<EventBus>();

    public GoldService Gold => Services.Resolve<GoldService>();

    /// <summary>The rating of both sides.</summary>
    public int Rating { get; set; } = 500;

    public bool IsRunning { get; private set; }

    /// <summary>Who won the level that was started last.</summary>
    public AffiliationConstantID Winner { get; private set; }

    public int GetRating(AffiliationConstantID side) =>
        side is AffiliationConstantID.PlayerBlue or AffiliationConstantID.PlayerRed ? Rating : -1;

    public T System<T>() where T : class => World.Instance!.GetSystem<T>();

    /// <summary>Starts one of the game's levels.</summary>
    public void StartLevel(int number) => StartLevel(LevelsConfig.Load().GetLevelParams(number).JsonSceneString);

    /// <summary>Ends the level before, builds one from its pack and starts it. No frame of it has run yet.</summary>
    public void StartLevel(string pack = EmptyLevel)
    {
        if (IsRunning)
            StopLevel();

        // Systems take their stop steps in the frame after a level's end.
        Host.Step();
        (IsRunning, Winner) = (true, AffiliationConstantID.None);
        Services.Resolve<LevelBuilder>().Build(pack);
        World.Run();
        Bus.Publish<LevelPrepareSignal>();
    }

    public void StopLevel()
    {
        IsRunning = false;
        World.Stop();
        Bus.Publish<LevelEndSignal>();
        Services.Resolve<LevelBuilder>().Destruct();
    }

    /// <summary>Adds an entity to the running level.</summary>
    public Entity Place(string key, AffiliationConstantID side, float x, float z, params IComponent[] overrides) =>
        System<EntityViewManagerSystem>()
            .Instantiate(key, TransformPack.At(new Vector3(x, 0, z)), [new AffiliationComponent(side), .. overrides]);

    /// <summary>Where a point of the field is on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point);

    public void Dispose()
    {
        Host.Dispose();
        Services.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Install(IContainerBuilder builder)
    {
        builder.RegisterInstance(this).As<ISideRatings>().As<IInputServiceSource>();
        builder.RegisterInstance(new SpellStorageData());
        builder.Install(
            new SignalBusInstaller(),
            new PoolInstaller(),
            new GoldInstaller(),
            new EcsConfigsInstaller(),
            new SpellsInstaller(),
            new WorldInstaller(),
            new LevelBuilderInstaller());
    }

    private void OnLevelComplete(LevelCompleteSignal signal)
    {
        Winner = signal.winer;
        StopLevel();
    }
}
