namespace Wayhold.Game.Screens;

/// <summary>While enabled, shows an entity's data in a widget of the game screen, over its view.</summary>
/// <param name="template">A rectangle that carries an <see cref="EntitySubView"/>.</param>
public sealed class WorldUIAdapter(EntityView entityView, Node anchor, Template template) : NodeComponent
{
    private INavigation _navigation = null!;
    private WorldUIManager? _worldUIManager;

    /// <summary>None while the adapter is disabled.</summary>
    public EntitySubView? SubView { get; private set; }

    [Inject]
    public void Construct(INavigation navigation) => _navigation = navigation;

    protected override void OnEnable()
    {
        _worldUIManager = _navigation.GetScreen<GameScreen>().WorldUIManager;
        SubView = _worldUIManager.Register(anchor, template).Get<EntitySubView>();
        SubView.Add(entityView);
    }

    protected override void OnDisable()
    {
        _worldUIManager?.Deregister(anchor);
        SubView?.Remove(entityView);
        SubView = null;
    }
}
