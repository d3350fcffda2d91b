/*
 * Builds a running world out of a headless host, a service container and a scene that holds the
 * registry of kinds plus any models a test places. The constructor creates the world manager,
 * builds the services around it, injects them and only then runs the creation. Tests make entities
 * through Manager or Placer and call Host.Step to let the systems work. Disposing ends the host
 * and then the services.
 */
using Wayhold.Engine.Entities;
using Wayhold.Engine.Physics;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Tests;

/// <summary>A world with the view systems and no battle. Its kinds are "Crate" and the persistent "Relic".</summary>
internal sealed class ViewWorld : IDisposable
{
    private readonly ServiceContainer _services;

    public ViewWorld(params Node[] placed)
    {
        var view = new Template<EntityView>(BuildView);
        var kinds = new EntityTemplateConfig(
            new EntityTemplateRaw("Crate", view, new Template(() => Model("Crate"))),
            new EntityTemplateRaw("Relic", view, new Template(() => Model("Relic", EntityContextType.Persistent))));
        var registry = new Node().Add(new EntityViewTemplateConfigAuthoring(kinds)).Node;
        // Assigned before the container is built, because the registration below hands this same
        // instance to it.
        World = Node.Create("World").Add(new WorldManager(
            new SceneReference("General", () => [registry, .. placed]),
            EntityWorld.SystemsIn(typeof(WorldManager).Assembly)));
        _services = ServiceContainer.Build(builder =>
        {
            builder.Install(new SignalBusInstaller(), new PoolInstaller());
            builder.RegisterInstance(kinds);
            builder.RegisterInstance(World);
        });
        _services.Inject(World);
        Host.Run(World.Create());
    }

    /// <summary>
    /// An initializer runs before the constructor's body, so the host already exists when the first
    /// nodes are created.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public WorldManager World { get; }

    public EntityManager Entities => World.Entities;

    public EntityViewManager Manager => Entities.GetSingletonObject<EntityViewManager>();

    /// <summary>
    /// Valid only while the world exists, since Instance becomes null once the world's node is
    /// destroyed.
    /// </summary>
    public EntityViewManagerSystem Placer => World.Instance!.GetSystem<EntityViewManagerSystem>();

    /// <summary>
    /// Gives each entity a timer at 1, which is the first value a view shows, and a unit box, which
    /// makes a stretched size easy to read off.
    /// </summary>
    public static Node Model(string key, EntityContextType context = EntityContextType.Level)
    {
        var model = new Node(key);
        model.Add(new EntityAuthoring
        {
            flags = BakedTransform.Stretchable,
            identifier = new(key),
            context = context,
            isAutoUpdateView = true,
            components = [new ManualTimer { cycles = 1 }, EntityCollider.Box(Vector3.One, default)],
        });
        model.Add(new ViewReferenceComponentAuthoring());
        return model;
    }

    public EntityView? ViewOf(Entity entity) => Manager.TryGetView(entity, out var view) ? view : null;

    public void Dispose()
    {
        // The host ends first, while the container that served its nodes still exists.
        Host.Dispose();
        _services.Dispose();
    }

    private static EntityView BuildView()
    {
        var root = new Node("View");
        root.Add(new TransformComponentView());
        root.Add(new PostTransformMatrixComponentView());
        // Sits on an inactive node on purpose: a component view has to be found and served even
        // when it is not visible.
        root.AddChild(new Node("Hidden") { IsActive = false }).Add(new CyclesView());
        root.AddChild(new Node("Body")).Add(new SphereCollider { Radius = 0.5f });
        // Add returns the component it was given, so this both completes the root and yields the
        // result.
        return root.Add(new EntityView());
    }

    /// <summary>Remembers what it was shown, and consumes the timer's current time.</summary>
    public sealed class CyclesView : EntityComponentViewUnmanaged<ManualTimer>
    {
        public List<int> Shown { get; } = [];

        protected override void OnUpdateData(ref ManualTimer data)
        {
            Shown.Add(data.cycles);
            data.currentTime = 0;
        }
    }
}
