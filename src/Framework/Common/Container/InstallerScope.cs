namespace Wayhold.Framework.Common;

/// <summary>Builds a scene's container from its installers when it wakes, and disposes it when destroyed.</summary>
/// <remarks>Make it the scene's first root, so that the others have their services before they wake.</remarks>
public class InstallerScope(IEnumerable<IInstaller?> installers, bool autoInjectScene = false) : NodeComponent
{
    private readonly List<IInstaller?> _installers = [.. installers];
    private ServiceContainer? _container;

    /// <summary>Whether the scope injects its own scene, and scenes loaded under it that have no scope.</summary>
    public bool AutoInjectScene { get; } = autoInjectScene;

    /// <summary>The scope whose services this one adds to. Counts only if set before this one wakes.</summary>
    public InstallerScope? Parent { get; set; }

    public ServiceContainer Container =>
        _container ?? throw new InvalidOperationException($"The scope on '{Node}' has no container.", Failure);

    /// <summary>What went wrong when the scope woke, if anything did.</summary>
    public Exception? Failure { get; private set; }

    protected override void OnWake()
    {
        try
        {
            _container = ServiceContainer.Build(RegisterAll, Parent?.Container, origin: this);
            if (AutoInjectScene)
                Node.Scene!.Roots.ToList().ForEach(_container.InjectTree);
        }
        catch (Exception exception)
        {
            Failure = exception;
            throw;
        }
    }

    protected override void OnDestroy()
    {
        _installers.Clear();
        _container?.Dispose();
        _container = null;
    }

    protected virtual void Configure(IContainerBuilder builder) => builder.Install(_installers);

    private void RegisterAll(IContainerBuilder builder)
    {
        builder.RegisterInstance(this);
        Configure(builder);
    }
}
