/*
 * Decides which of three looks a button shows and how a click ends. Each pointer call sets its
 * flags, raises its event and ends in UpdateButton, which weighs interactability first, then a
 * held pointer, then a pending click. OnPointerClick only notes a click; ResolveClick settles it
 * at the first update that finds the button interactable and not held. TryInit has to bind the
 * transitions before one plays.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>The game's button: it plays a normal, a pressed or a disabled look and reports clicks.</summary>
/// <param name="model">What the looks act on, unless a step names a target of its own.</param>
public class ButtonExtra(RectNode model) : UiComponent,
    IHearsPress, IHearsRelease, IHearsEnter, IHearsExit, IHearsClick
{
    private bool _isSelfInteractable = true;
    /// <summary>
    /// The last answer of the canvas groups, kept so that CheckGroupAllowInteraction can tell a
    /// real change.
    /// </summary>
    private bool _isGroupsAllowInteraction = true;
    /// <summary>
    /// A click waits to be settled; only ResolveClick clears this.
    /// </summary>
    private bool _isTryClick;
    /// <summary>
    /// The pending click met an uninteractable button, so it will end as unsuccessful even if the
    /// button is usable by then.
    /// </summary>
    private bool _wasClickRefused;
    /// <summary>
    /// The look last chosen. Null means that TryInit has not run.
    /// </summary>
    private Transition? _lastTransition;

    public event Action? PointerDownEvent;

    public event Action? PointerUpEvent;

    public event Action? PointerEnterEvent;

    public event Action? PointerExitEvent;

    public event Action? PointerClickEvent;

    protected event Action? ClickEvent;

    protected event Action? StartClickEvent;

    protected event Action? UnsuccessfulClickEvent;

    public RectNode Model => model;

    public Transition NormalTransition { get; init; } = new();

    public Transition PressedTransition { get; init; } = new();

    public Transition DisabledTransition { get; init; } = new();

    public bool IsSelfInteractable
    {
        get => _isSelfInteractable;
        // Sets the field alone, because no look can be updated while the button is still being
        // built.
        init => _isSelfInteractable = value;
    }

    public bool IsInteractable => _isGroupsAllowInteraction && _isSelfInteractable && IsRunning;

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    [Inject]
    public void Construct(IResolver resolver)
    {
        resolver.Inject(NormalTransition);
        resolver.Inject(DisabledTransition);
        resolver.Inject(PressedTransition);
    }

    public void Subscribe(Action? clickAction, Action? startClickAction = null, Action? unsuccessfulClickAction = null)
    {
        ClickEvent += clickAction;
        StartClickEvent += startClickAction;
        UnsuccessfulClickEvent += unsuccessfulClickAction;
    }

    public void Unsubscribe(
        Action? clickAction, Action? startClickAction = null, Action? unsuccessfulClickAction = null)
    {
        ClickEvent -= clickAction;
        StartClickEvent -= startClickAction;
        UnsuccessfulClickEvent -= unsuccessfulClickAction;
    }

    /// <summary>Empties the three click events. The pointer events keep their subscribers.</summary>
    public void UnsubscribeAll() => ClickEvent = StartClickEvent = UnsuccessfulClickEvent = null;

    /// <param name="isForceUpdate">Jumps to the new look instead of animating to it.</param>
    public void SetSelfInteractable(bool value, bool isForceUpdate = false)
    {
        // This may be called before OnWake, and the update below needs bound transitions.
        TryInit();
        if (_isSelfInteractable == value)
            return;

        _isSelfInteractable = value;
        UpdateButton(isForceUpdate);
    }

    /// <summary>Raises the click event and nothing else, whether or not the button is interactable.</summary>
    public void ForceClick() => ClickEvent?.Invoke();

    public void OnPointerDown(in PointerInfo pointer)
    {
        IsPointerDown = true;
        Echo(PointerDownEvent);
    }

    public void OnPointerUp(in PointerInfo pointer)
    {
        IsPointerDown = false;
        Echo(PointerUpEvent);
    }

    public void OnPointerEnter(in PointerInfo pointer)
    {
        IsPointerInside = true;
        Echo(PointerEnterEvent);
    }

    public void OnPointerExit(in PointerInfo pointer)
    {
        IsPointerInside = false;
        Echo(PointerExitEvent);
    }

    public void OnPointerClick(in PointerInfo pointer)
    {
        // On a disabled button, the update in Echo marks this click refused. When the button is
        // enabled again, ResolveClick raises StartClickEvent and then UnsuccessfulClickEvent, not
        // ClickEvent.
        _isTryClick = true;
        _wasClickRefused = false;
        Echo(PointerClickEvent);
    }

    protected override void OnWake()
    {
        // Buttons from ButtonTemplates bring their own hit area; others get one here.
        if (Node.Find<ButtonExtraTouchTrigger>() is null)
            Node.Add(new ButtonExtraTouchTrigger());

        TryInit();
    }

    protected override void OnEnable()
    {
        // A disabled button hears neither of the pointer nor of the groups.
        IsPointerInside = PointerDispatcher.IsOver(Node);
        _isGroupsAllowInteraction = CanvasGroup.AllowsInteraction(Node);
        // Forced, because OnDisable may have stopped this same look halfway, and an unforced call
        // would skip it as already shown.
        UpdateButton(isForceUpdate: true);
    }

    protected override void OnDisable()
    {
        (IsPointerDown, IsPointerInside) = (false, false);
        _lastTransition?.StopTransition();
    }

    protected override void OnDestroy()
    {
        _lastTransition?.StopTransition();
        UnsubscribeAll();
    }

    protected override void OnParentChanged() => CheckGroupAllowInteraction();

    protected override void OnCanvasGroupChanged() => CheckGroupAllowInteraction();

    /// <summary>
    /// Runs its body once, as ISubTransition.Init requires. Starting from NormalTransition makes a
    /// first unforced change to the normal look do nothing.
    /// </summary>
    private void TryInit()
    {
        if (_lastTransition is not null)
            return;

        _lastTransition = NormalTransition;
        NormalTransition.Init(model);
        DisabledTransition.Init(model);
        PressedTransition.Init(model);
    }

    /// <summary>
    /// Subscribers run before the update, so one that disables the button in PointerClickEvent
    /// makes that very click unsuccessful.
    /// </summary>
    private void Echo(Action? pointerEvent)
    {
        pointerEvent?.Invoke();
        UpdateButton();
    }

    private void UpdateButton(bool isForceUpdate = false)
    {
        if (!IsInteractable)
        {
            // A mouse may still be hovering when the button comes back; that must not make this click count.
            _wasClickRefused = _isTryClick;
            DoTransition(DisabledTransition, isForceUpdate);
        }
        else if (IsPointerDown)
        {
            // Dragging off a held button shows the normal look, and dragging back shows the
            // pressed one again.
            DoTransition(IsPointerInside ? PressedTransition : NormalTransition, isForceUpdate);
        }
        else if (_isTryClick)
        {
            ResolveClick(isForceUpdate);
        }
        else
        {
            DoTransition(NormalTransition, isForceUpdate);
        }
    }

    private void ResolveClick(bool isForceUpdate)
    {
        // Decided before any subscriber runs, so a StartClickEvent handler cannot change the
        // outcome.
        var succeeds = IsPointerInside && !_wasClickRefused;
        // Cleared before the events, or an update caused by a handler would settle the same click
        // again.
        _isTryClick = false;
        StartClickEvent?.Invoke();
        DoTransition(NormalTransition, isForceUpdate);
        (succeeds ? ClickEvent : UnsuccessfulClickEvent)?.Invoke();
    }

    private void DoTransition(Transition transition, bool isForce = false)
    {
        // A transition that cannot run leaves the current one playing and remembered.
        if ((transition == _lastTransition && !isForce) || !transition.IsCanTransition())
            return;

        // The old transition stops first, since both may act on the same model.
        _lastTransition?.StopTransition();
        _lastTransition = transition;

        // A dormant button's look is settled when it is first enabled; a template must not start tweens.
        if (isForce || Node.Scene is null)
            transition.ForceTransition();
        else
            transition.DoTransition();
    }

    private void CheckGroupAllowInteraction()
    {
        var allow = CanvasGroup.AllowsInteraction(Node);
        if (allow == _isGroupsAllowInteraction)
            return;

        _isGroupsAllowInteraction = allow;
        UpdateButton();
    }
}
