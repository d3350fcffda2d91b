namespace Wayhold.Game.App;

/// <summary>Registers the template pools, whose copies get their services from the container.</summary>
public sealed class PoolInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.Register<ScopedTemplatePoolObjectFactory>().As<IPoolObjectFactory>();
        builder.Register<ScopedTemplatePoolFactory>().As<ITemplatePoolFactory>();
        builder.Register<TemplatePoolAggregator>(isLazy: false).WithParameter<Node?>(null).WithParameter<string?>(null);
    }
}
