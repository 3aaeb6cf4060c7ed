using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Art.Interface;

/// <summary>The stock motions that repeat while an element is on screen. Periods are in seconds.</summary>
internal static class Idles
{
    private const float FRAMES_PER_SECOND = 60;
    private const float FLARE_OVERSHOOT = 120;
    private const float FLARE_OPACITY = 0.7f;
    private const float FLARE_TILT = 20;
    private const float FLARE_SECONDS = 0.7f;

    private static readonly Curve Wave = Curve.Smooth((0, 0), (0.25f, 1), (0.75f, -1), (1, 0));
    private static readonly Curve Breath = new(new(0, 1), new(0.5f, 1.05f), new(1, 1));
    private static readonly Curve Twinkle = new(new(0, 0), new(0.4f, 1), new(0.8f, 0), new(1, 0));
    private static readonly Curve Flash = new(new(0, 0), new(0.12f, 0.75f), new(0.45f, 0), new(1, 0));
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

    /// <summary>Sweeps a band of light across a button from left to right, with a pause before each sweep.</summary>
    public static SceneObject Flaring(this SceneObject button, float pause = 1.6f)
    {
        float reach = button.Rect().SizeDelta.X / 2 + FLARE_OVERSHOOT;
        var band = Picture(Ornaments.Flare).Tinted(Color.White.WithAlpha(FLARE_OPACITY)).Tilted(-FLARE_TILT).At(-reach, 0);
        button.Holding(Sheet("Flare", band).With(new RectMask { CornerRadius = Measures.BUTTON_RADIUS }));
        return button.Looping(new FlareUiAnimation
        {
            flareRectTransform = band.Rect(),
            startDelay = pause,
            animationInfo = new() { delay = pause, duration = FLARE_SECONDS, curve = Curve.EaseInOut },
            minMaxPositionX = new(-reach, reach),
            minMaxPositionY = new(0, 0),
        });
    }

    /// <summary>Bounces up and settles, again and again, once something starts it; it never starts by itself.</summary>
    public static SceneObject Bouncing(this SceneObject element, out BaseLoopAnimation bounce) =>
        element.With(bounce = new BounceLoopAnimation
        {
            bounceUpEndScaleValue = 1.18f,
            bounceDownEndScaleValue = 1,
            bounceUpAnimation = new() { duration = 0.16f, curve = Curve.EaseOut },
            bounceDownAnimation = new() { duration = 0.34f, curve = Curve.Overshoot },
        });

    /// <summary>
    /// Lays a white plate with a card's corners over the element and flashes it, once a period, once something starts it.
    /// </summary>
    public static SceneObject Whitening(this SceneObject card, float period, out BaseLoopAnimation flash)
    {
        var plate = new Image { Sprite = Ornaments.Blank, Mode = ImageMode.Sliced, Color = Color.White.WithAlpha(0) };
        card.Holding(Sheet("Whitening").With(plate));
        return card.With(flash = new WhiteningUiAnimation
        {
            whiteningImage = plate,
            beginOnStart = false,
            animationInfo = Cycle(Flash, period),
        });
    }

    private static SceneObject Looping(this SceneObject element, BaseLoopAnimation loop)
    {
        // An entrance starts the loop when it ends; started any sooner the two would fight.
        loop.beginOnStart = element.Get<BaseAnimation>() is null;
        return element.With(loop);
    }

    private static AnimationInfo Cycle(Curve curve, float period) => new() { duration = period, curve = curve };
}
