namespace Wayhold.Game.Tutorial;

/// <summary>The base of every processor: its way to the screen and the battle, and the waits they share.</summary>
public abstract class TutorialStepProcessor<TTutorialStep>(StepServices services)
    : ITutorialStepProcessor<TTutorialStep>
{
    protected readonly INavigation navigation = services.Navigation;
    protected readonly WorldManager worldManager = services.WorldManager;
    protected readonly EventBus eventBus = services.EventBus;
    // Kept between the hand and each figure, for what moves in the part of the frame that follows the lesson's.
    private const float Clearance = 6;

    private readonly IFieldSigns _fieldSigns = services.FieldSigns;
    protected Camera worldCamera = null!;

    protected GameScreen GameScreen => navigation.GetScreen<GameScreen>();

    protected TutorialOverlay TutorialOverlay => GameScreen.TutorialOverlay;

    protected EntityManager EntityManager => worldManager.Entities;

    public virtual void Initialize() =>
        worldCamera = Camera.Main ?? throw new InvalidOperationException("The lessons need a camera.");

    public abstract Task Execute(TTutorialStep step, CancellationToken token);

    public virtual void Reset() { }

    /// <summary>Ends inside the call that raises the event, or at the moment of cancellation.</summary>
    protected static async Task WaitForEventAsync(
        Action<Action> addHandler, Action<Action> removeHandler, CancellationToken token)
    {
        var raised = new TaskCompletionSource();
        Action handler = () => raised.TrySetResult();
        addHandler(handler);
        using var cancellation = token.Register(() => raised.TrySetCanceled(token));
        try
        {
            await raised.Task;
        }
        finally
        {
            removeHandler(handler);
        }
    }

    /// <summary>Asks the predicate once after each raising of the event, until it holds.</summary>
    protected static async Task WaitUntilInvokeLoopTiming(
        Func<bool> predicate, Action<Action> addHandler, Action<Action> removeHandler, CancellationToken token)
    {
        do
        {
            await WaitForEventAsync(addHandler, removeHandler, token);
        }
        while (!predicate());
    }

    /// <summary>The null entity when nothing in the level has the guid.</summary>
    protected Entity FindByLevelGuid(int guid)
    {
        foreach (var placed in EntityManager.Query<LevelGuidComponent>())
        {
            if (placed.First.value == guid)
                return placed.Entity;
        }

        return Entity.Null;
    }

    protected List<Entity> FindByLevelGuidMany(params int[] guids) => [.. guids.Select(FindByLevelGuid)];

    /// <summary>For a step that cannot do without the entity.</summary>
    protected Entity GetByLevelGuid(int guid) => FindByLevelGuid(guid) is { IsNull: false } entity
        ? entity
        : throw new InvalidOperationException(
            $"{typeof(TTutorialStep).Name}: nothing in the level has the guid {guid}.");

    protected Vector2 ScreenPointOf(Entity entity) => worldCamera.WorldToScreen(EntityManager.PositionOf(entity));

    /// <summary>
    /// The signs of the buildings, and the words, numbers and figures of the battle screen, but not the lesson's own.
    /// </summary>
    /// <param name="target">Where the words of the target lie, each of which keeps the whole of its rectangle
    /// clear.</param>
    protected List<Rect> FiguresOnScreen(Rect target = default)
    {
        var figures = new List<Rect>();
        _fieldSigns.AddScreenRects(figures);
        for (var sign = 0; sign < figures.Count; sign++)
            figures[sign] = figures[sign].Grown(Clearance);
        var lesson = TutorialOverlay.Node;
        foreach (var label in GameScreen.Node.FindAllBelow<Label>())
        {
            if (label.IsRunning && label.Text != "" && !label.Node.IsOrIsBelow(lesson))
            {
                var rect = label.RectNode.ScreenRect;
                figures.Add((target.Contains(rect.Center) ? rect : label.ScreenInk).Grown(Clearance));
            }
        }

        foreach (var figure in GameScreen.Node.FindAllBelow<HudFigure>())
        {
            if (figure.IsRunning)
                figures.Add(figure.RectNode.ScreenRect.Grown(Clearance));
        }

        return figures;
    }

    /// <summary>Shows the hand in the first of the ways that hides nothing, or else in the least harmful.</summary>
    protected void ShowHand(IReadOnlyList<HandWay> ways) =>
        TutorialOverlay.TutorialCursor.Show(TutorialOverlay.TutorialCursor.Choose(ways, FiguresOnScreen()));

    protected TSystem GetSystem<TSystem>()
        where TSystem : EntitySystem => worldManager.GetSystem<TSystem>()
        ?? throw new InvalidOperationException($"The world has no {typeof(TSystem).Name}.");

    /// <summary>Builds on a point, for the point's own side and free of charge, or upgrades a building.</summary>
    protected void QueueBuild(FixedKey building, Entity target) =>
        EntityManager.QueueCommand<BuildCommand>().Set(AffiliationConstantID.PlayerRed, building, target);
}
