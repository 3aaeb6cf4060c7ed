namespace FinToFur.Playtest.Bots;

/// <summary>The bot's only way into the game: one pointer, whose events take the same path as the window's.</summary>
internal sealed class Thumb
{
    private const float REACH = 130;

    private Vector2 position;
    private bool isDown;

    /// <summary>Where the thumb goes down to steer: low in the middle, where no button is.</summary>
    public static Vector2 Rest => Screen.Size * new Vector2(0.5f, 0.14f);

    /// <summary>Whether a press would now reach the joystick.</summary>
    public static bool CanReachJoystick => Engine.Current.Events.TargetAt(Rest)?.Get<Joystick>() != null;

    /// <summary>Holds the joystick deflected; up the screen is +Z.</summary>
    public void Steer(Vector2 direction)
    {
        if (!isDown)
        {
            Press(Rest);
        }

        position = Rest + direction.ClampLength(1) * REACH;
        Engine.Current.Input.Send(InputEvent.PointerMove(position));
    }

    public void Tap(Vector2 point)
    {
        Lift();
        Press(point);
        Lift();
    }

    public void Do(Gesture gesture)
    {
        switch (gesture.Act)
        {
            case Gesture.Kind.Tap:
                Tap(gesture.Point);
                break;
            case Gesture.Kind.Down:
                Lift();
                Press(gesture.Point);
                break;
            case Gesture.Kind.Move:
                position = gesture.Point;
                Engine.Current.Input.Send(InputEvent.PointerMove(position));
                break;
            default:
                position = gesture.Point;
                Lift();
                break;
        }
    }

    public void Lift()
    {
        if (isDown)
        {
            isDown = false;
            Engine.Current.Input.Send(InputEvent.PointerUp(position));
        }
    }

    private void Press(Vector2 point)
    {
        (isDown, position) = (true, point);
        Engine.Current.Input.Send(InputEvent.PointerDown(point));
    }
}
