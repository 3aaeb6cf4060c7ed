using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;

namespace FinToFur.Content.Art.Interface;

/// <summary>The stock motions that repeat while an element is on screen. Periods are in seconds.</summary>
internal static class Idles
{
    private const float FRAMES_PER_SECOND = 60;

    private static readonly Curve Wave = Curve.Smooth((0, 0), (0.25f, 1), (0.75f, -1), (1, 0));
    private static readonly Curve Breath = new(new(0, 1), new(0.5f, 1.05f), new(1, 1));
    private static readonly Curve Twinkle = new(new(0, 0), new(0.4f, 1), new(0.8f, 0), new(1, 0));
    private static readonly Curve Pulse = new(new(0, 1), new(0.5f, 0.55f), new(1, 1));

    public static SceneObject Breathing(this SceneObject element, float period = 1.2f) =>
        element.Looping(new LoopScaleButtonAnimation { animationInfo = Cycle(Breath, period) });

    public static SceneObject Twinkling(this SceneObject element, float period) =>
        element.Looping(new LoopScaleButtonAnimation { animationInfo = Cycle(Twinkle, period) });

    public static SceneObject Pulsing(this SceneObject element, float period = 1.2f) =>
        element.Looping(new LoopFadeAnimation { animationInfo = Cycle(Pulse, period) });

    /// <summary>Drifts to the offset, back past its place to the opposite one, and home.</summary>
    public static SceneObject Floating(this SceneObject element, float x, float y, float period) => element.Moving(x, y, Wave, period);

    /// <summary>Follows a curve, which must start and end at 0, along an offset.</summary>
    public static SceneObject Moving(this SceneObject element, float x, float y, Curve curve, float period) =>
        element.Looping(new LoopLocalMoveUiAnimation { offset = new Vector2(x, y), animationInfo = Cycle(curve, period) });

    /// <summary>Turns anticlockwise.</summary>
    public static SceneObject Spinning(this SceneObject element, float degreesPerSecond) =>
        element.Looping(new LoopRotationUIAnimation { speed = degreesPerSecond / FRAMES_PER_SECOND });

    /// <summary>Rocks about its pivot. The swing is measured from the world's upright, so tilt a child and never a parent.</summary>
    public static SceneObject Swinging(this SceneObject element, float degrees, float period) => element.Looping(
        new LoopRotationUIAnimation { isPinPongAnimation = true, maxAngle = degrees, rotateAnimationInfo = Cycle(Wave, period) });

    private static SceneObject Looping(this SceneObject element, BaseLoopAnimation loop)
    {
        // An entrance starts the loop when it ends; started any sooner the two would fight.
        loop.beginOnStart = element.Get<BaseAnimation>() is null;
        return element.With(loop);
    }

    private static AnimationInfo Cycle(Curve curve, float period) => new() { duration = period, curve = curve };
}
