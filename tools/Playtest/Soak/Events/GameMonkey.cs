using Wayhold.Engine.UI;

namespace Wayhold.Playtest;

/// <summary>Works the pointer and the back key without manners, on a machine that stutters.</summary>
internal sealed class GameMonkey(RunningGame game, Random random)
{
    private readonly MonkeyAim _aim = new(game, random);
    private float _actionsPerSecond = 3;
    private float _longestFrame = 0.1f;
    private int _pointerId = InputEvent.Mouse;

    /// <summary>How many presses, moves, releases and hits of the back key it has sent.</summary>
    public int Events { get; private set; }

    /// <summary>Until then it spares the button that gives the level up, or no battle would get far.</summary>
    public bool WantsToLeave { get; set; }

    /// <summary>Perhaps does something, or several things at once, and then runs a frame of uneven length.</summary>
    public void Step()
    {
        if (random.OneIn(200))
            ChangeMood();

        var seconds = random.OneIn(300) ? random.Pick(0f, 0.5f, 5f) : _longestFrame * random.NextSingle();
        // A queue that never drains would deliver every event long after its target had gone.
        if (random.NextSingle() < seconds * _actionsPerSecond && (PointerDispatcher.IsIdle || random.OneIn(4)))
        {
            do
                Act();
            while (random.OneIn(4));
        }

        game.Host.RunFrame(seconds);
    }

    private void ChangeMood()
    {
        _actionsPerSecond = random.Pick(2f, 6f, 20f, 60f);
        _longestFrame = random.Pick(0.01f, 0.04f, 0.1f, 0.2f);
        _pointerId = random.OneIn(4) ? random.Next(1, 3) : InputEvent.Mouse;
    }

    private void Act()
    {
        Action act = random.Next(100) switch
        {
            < 25 when _aim.Hint() is var (from, to) => () => Drag(from, to),
            < 45 => () => Click(_aim.Control(WantsToLeave)),
            < 57 => () => Click(_aim.Site()),
            < 75 => () => Drag(_aim.Site(), _aim.Site()),
            < 79 => () => Drag(_aim.Anywhere(), _aim.Anywhere()),
            < 83 => () => Click(_aim.Anywhere()),
            < 95 => SendStrayEvent,
            < 99 => HitBackKey,
            _ => () => Application.SetFocus(!Application.HasFocus),
        };
        act();
    }

    private void Click(Vector2 point)
    {
        do
            Drag(point, point);
        while (random.OneIn(4));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Send(InputEventKind.PointerDown, from);
        if (from != to)
            Send(InputEventKind.PointerMove, to);
        Send(InputEventKind.PointerUp, to);
    }

    private void SendStrayEvent() => Send(
        random.Pick(InputEventKind.PointerDown, InputEventKind.PointerMove, InputEventKind.PointerUp),
        random.Pick(_aim.Site, _aim.Anywhere, () => _aim.Control(WantsToLeave))());

    private void HitBackKey()
    {
        game.Host.ScriptedInput.Hit(Key.Escape);
        Events++;
    }

    private void Send(InputEventKind kind, Vector2 position)
    {
        game.Host.ScriptedInput.Send(new InputEvent(kind, position) { PointerId = _pointerId });
        Events++;
    }
}
