/*
 * Empties SDL's event queue and passes what concerns the game to the engine's input. Pump takes
 * the events in order and Handle sorts them: left button, motion and mapped keys go on as input
 * events, while a change of display goes to the window. Focus passes through SetFocus, which
 * reports changes only, and pointer positions through ToScreen. A quit event is merely remembered,
 * for the owner of the loop to read from IsClosed.
 */
using SDL;
using static SDL.SDL3;

namespace FinToFur.Platform.Desktop.Windowing;

/// <summary>Hands the window's events to the game. They are read one by one, because polling the pointer loses quick clicks.</summary>
internal sealed unsafe class EventPump(GlWindow window, Engine engine, CloseSignals signals)
{
    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape on
    /// other layouts. The keypad shares its digits and minus with the main rows, and a key missing
    /// here is dropped.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_C] = Key.C,
        [SDL_Scancode.SDL_SCANCODE_V] = Key.V,
        [SDL_Scancode.SDL_SCANCODE_Z] = Key.Z,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_F1] = Key.F1,
        [SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0,
        [SDL_Scancode.SDL_SCANCODE_1] = Key.Digit1,
        [SDL_Scancode.SDL_SCANCODE_2] = Key.Digit2,
        [SDL_Scancode.SDL_SCANCODE_3] = Key.Digit3,
        [SDL_Scancode.SDL_SCANCODE_4] = Key.Digit4,
        [SDL_Scancode.SDL_SCANCODE_5] = Key.Digit5,
        [SDL_Scancode.SDL_SCANCODE_6] = Key.Digit6,
        [SDL_Scancode.SDL_SCANCODE_7] = Key.Digit7,
        [SDL_Scancode.SDL_SCANCODE_8] = Key.Digit8,
        [SDL_Scancode.SDL_SCANCODE_9] = Key.Digit9,
        [SDL_Scancode.SDL_SCANCODE_KP_0] = Key.Digit0,
        [SDL_Scancode.SDL_SCANCODE_KP_1] = Key.Digit1,
        [SDL_Scancode.SDL_SCANCODE_KP_2] = Key.Digit2,
        [SDL_Scancode.SDL_SCANCODE_KP_3] = Key.Digit3,
        [SDL_Scancode.SDL_SCANCODE_KP_4] = Key.Digit4,
        [SDL_Scancode.SDL_SCANCODE_KP_5] = Key.Digit5,
        [SDL_Scancode.SDL_SCANCODE_KP_6] = Key.Digit6,
        [SDL_Scancode.SDL_SCANCODE_KP_7] = Key.Digit7,
        [SDL_Scancode.SDL_SCANCODE_KP_8] = Key.Digit8,
        [SDL_Scancode.SDL_SCANCODE_KP_9] = Key.Digit9,
        [SDL_Scancode.SDL_SCANCODE_MINUS] = Key.Minus,
        [SDL_Scancode.SDL_SCANCODE_KP_MINUS] = Key.Minus,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
    };

    /// <summary>
    /// Once a quit event has come this stays true, as nothing resets the flag.
    /// </summary>
    public bool IsClosed => isQuit || signals.IsRequested;

    /// <summary>
    /// Starts as true, so a first gain of focus sends nothing to the game.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    private bool isQuit;

    /// <summary>
    /// Blocks without taking the event: given null, SDL leaves it in the queue for the next Pump.
    /// </summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                // A window out of sight is a game in the background, whether or not the system moves the focus as well.
                SetFocus(false);
                break;
            // The new display may refresh at another rate, so the swap interval is worked out
            // again: a game at 60 frames on a 120 Hz display needs 2.
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.MatchDisplayRate(engine.TargetFrameRate);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Without a window manager, a click brings no focus with it.
                SetFocus(true);
                // Follows the focus, so that the game hears of its return before the press.
                engine.Input.Send(InputEvent.PointerDown(ToScreen(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                engine.Input.Send(InputEvent.PointerUp(ToScreen(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                engine.Input.Send(InputEvent.PointerMove(ToScreen(e.motion.x, e.motion.y)));
                break;
            // Repeats are left out, so a held key gives one KeyDown until it is released.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !e.key.repeat && Keys.TryGetValue(e.key.scancode, out var key):
                engine.Input.Send(e.key.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                break;
        }
    }

    /// <summary>
    /// Minimising may bring a loss of focus as well; comparing first means the game is told once.
    /// </summary>
    private void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            engine.Input.Send(hasFocus ? InputEvent.FocusGained : InputEvent.FocusLost);
        }
    }

    /// <summary>
    /// Events count in window units, so the density turns them into pixels first. With density 2
    /// and a window of 1600 by 900 pixels, (400, 225) becomes (800, 450), the middle of the screen.
    /// A point on the bars lands outside the screen's range, as nothing clamps it.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new Letterbox(window.Size, Screen.Size).ToScreen(new Vector2(x, y) * window.PixelDensity);
}
