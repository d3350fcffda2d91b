/*
 * Drains SDL's event queue and turns each event into a call on the application, the input queue or
 * the audio event. A caller runs Pump, or WaitAndPump when it has nothing else to do, and Handle
 * picks a target by event type; events without a matching case are dropped. Mouse and touch
 * positions both go through the window's current fit, so WindowInput receives screen positions
 * whatever the window's size. Fingers get pointer numbers here, while WindowInput decides which
 * presses count.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wayhold.Engine.Desktop;

/// <summary>Takes the window system's events in order and passes each to whom it concerns.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private const int LongestWaitMilliseconds = 100;

    /// <summary>
    /// Maps the system's finger to the pointer number of its current touch. An entry lives from
    /// finger down until up or cancel.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    /// <summary>
    /// Counts up before each use, so the first touch gets Mouse + 1 and a finger can't be taken for
    /// the mouse, nor a new touch for an earlier one.
    /// </summary>
    private int _lastFingerPointer = InputEvent.Mouse;

    public event Action? AudioDevicesChanged;

    public WindowInput Input { get; } = new();

    /// <summary>Keeps a window that takes no input from seeming to hang.</summary>
    public static void Discard()
    {
        // Flushing drops only what is already queued, so the system's waiting events must be
        // gathered first.
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST);
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until there is an event, but never so long that a signal would go unnoticed.</summary>
    public void WaitAndPump()
    {
        // With null the event stays in the queue, and Pump then handles it like the others.
        SDL_WaitEventTimeout(null, LongestWaitMilliseconds);
        Pump();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                // The button or finger may come up while another window has the input, so whatever
                // is held is released now.
                Input.ReleaseAll();
                Application.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.MouseLeft();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Input.Press(InputEvent.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.Release(InputEvent.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(InputEvent.Mouse, MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var position = MouseAt(e.wheel.mouse_x, e.wheel.mouse_y);
                Input.Send(new InputEvent(InputEventKind.Scroll, position) { Scroll = e.wheel.y });
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            // Keys that map to None don't match this case and so send nothing.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is not Key.None and var key:
                Input.Send(new InputEvent(InputEventKind.KeyDown) { Key = key });
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Send(new InputEvent(InputEventKind.Text) { Text = e.text.GetText() });
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED or SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED
                when !e.adevice.recording:
                AudioDevicesChanged?.Invoke();
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        var fit = window.Fit;
        // SDL gives touches as fractions of the window: 0.5 across a window 1000 pixels wide is
        // pixel 500.
        var position = fit.ToScreen(new Vector2(finger.x * fit.WindowWidth, finger.y * fit.WindowHeight));
        // A finger up and a cancelled touch both reach the last branch, and an unknown finger
        // passes through all three without effect.
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            Input.Press(_fingers[finger.fingerID] = ++_lastFingerPointer, position);
        else if (finger.type == SDL_EVENT_FINGER_MOTION && _fingers.TryGetValue(finger.fingerID, out var moved))
            Input.Move(moved, position);
        else if (_fingers.Remove(finger.fingerID, out var lifted))
            Input.Release(lifted, position);
    }

    /// <summary>
    /// SDL reports the mouse in points, but the fit counts pixels: at a density of 2, point 100 is
    /// pixel 200.
    /// </summary>
    private Vector2 MouseAt(float x, float y) => window.Fit.ToScreen(new Vector2(x, y) * window.PixelDensity);

    // A held Escape must not close one screen after another.
    private static Key KeyOf(in SDL_KeyboardEvent keyboard) => keyboard.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !keyboard.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !keyboard.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };
}
