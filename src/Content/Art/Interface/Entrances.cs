using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;
using FinToFur.Game.Ui.Buttons;

namespace FinToFur.Content.Art.Interface;

/// <summary>The stock ways of coming and going. An element with one starts hidden, until its window or its button shows it.</summary>
internal static class Entrances
{
    private const float SHOW_SECONDS = 0.35f;
    private const float HIDE_SECONDS = 0.2f;

    public static SceneObject Popping(this SceneObject element, float delay = 0) => element.EnteringBy(new ScaleAnimation
    {
        setInBegin = true,
        showUiAnimationInfo = Show(Curve.Overshoot, delay),
        hideUiAnimationInfo = Hide(Curve.Anticipate),
    });

    /// <summary>Pops in on its first frame, without being asked.</summary>
    public static SceneObject PoppingAtOnce(this SceneObject element, float delay = 0) => element.With(new ObjectScaleAnimation
    {
        isNeedHideOnAwake = true,
        isNeedShowOnAwake = true,
        showUiAnimationInfo = Show(Curve.Overshoot, delay),
        hideUiAnimationInfo = Hide(Curve.Anticipate),
    });

    /// <summary>Fades the element's graphics, its children's too, up to the opacity that the first of them has now.</summary>
    public static SceneObject Fading(this SceneObject element, float delay = 0) =>
        element.Its(out Graphic first).EnteringBy(new FadeAnimation
        {
            setInBegin = true,
            canChangeChildren = true,
            endAlpha = first.Color.A,
            showUiAnimationInfo = Show(Curve.EaseOut, delay),
            hideUiAnimationInfo = Hide(Curve.EaseIn),
        });

    /// <summary>
    /// Fades the element and all that it holds together, each graphic by a fade of its own up to the opacity that it has
    /// now. The window that shows the element takes all of <paramref name="fades"/> into its lists. Hit areas are not
    /// seen, and a fade beside a button's would become its entrance.
    /// </summary>
    public static SceneObject FadingAsOne(this SceneObject element, out List<BaseAnimation> fades, float delay = 0)
    {
        fades = [];
        foreach (var graphic in element.GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic is not HitArea))
        {
            fades.Add(graphic.SceneObject.Add(new FadeAnimation
            {
                setInBegin = true,
                endAlpha = graphic.Color.A,
                graphics = [graphic],
                showUiAnimationInfo = Show(Curve.EaseOut, delay),
                hideUiAnimationInfo = Hide(Curve.EaseIn),
            }));
        }

        return element;
    }

    /// <summary>Slides in from an offset, which should put it off screen.</summary>
    public static SceneObject SlidingFrom(this SceneObject element, float x, float y, float delay = 0) =>
        element.EnteringBy(new LocalMoveAnimation
        {
            setInBegin = true,
            offset = new Vector2(x, y),
            showUiAnimationInfo = Show(Curve.Overshoot, delay),
            hideUiAnimationInfo = Hide(Curve.EaseIn),
        });

    /// <summary>
    /// Drops in from a height, which should put it above the screen. The element's place and the height both grow with a
    /// screen taller than 9:16, so that it keeps its share of the screen and still starts out of sight.
    /// </summary>
    public static SceneObject DroppingFrom(this SceneObject element, float height, float delay = 0) =>
        element.EnteringBy(new LocalMoveRelativeParentSizeUIAnimation
        {
            setInBegin = true,
            offset = new Vector2(0, height),
            showUiAnimationInfo = Show(Curve.Overshoot, delay),
            hideUiAnimationInfo = Hide(Curve.EaseIn),
        });

    private static SceneObject EnteringBy(this SceneObject element, BaseAnimation entrance)
    {
        element.Get<CustomButton>()?.showHideAnimation ??= entrance;

        // The entrance starts the element's loops when it ends; started any sooner they would fight it.
        foreach (var loop in element.OfType<BaseLoopAnimation>())
        {
            loop.beginOnStart = false;
        }

        return element.With(entrance);
    }

    private static AnimationInfo Show(Curve curve, float delay) => new() { duration = SHOW_SECONDS, curve = curve, delay = delay };

    private static AnimationInfo Hide(Curve curve) => new() { duration = HIDE_SECONDS, curve = curve };
}
