/*
 * Builds two world space counters: a progress bar with a count and a target, and a plain amount of
 * coins. Both builders make their contents first and pass them to ByPlayer, which wraps them in a
 * small canvas and returns the entrance animation. The builder then attaches the component that
 * holds the texts and images to the unscaled root.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Scores;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>The counters that follow the player.</summary>
internal static class ScoreLayouts
{
    /// <summary>
    /// Turns canvas sizes into world sizes: the bar of 220 becomes about 2 units long, and the long
    /// one of 340 about 3.
    /// </summary>
    private const float WORLD_UNITS_PER_CANVAS_UNIT = 0.009f;
    private const float BAR_WIDTH = 220;
    private const float LONG_BAR_WIDTH = 340;
    private const float BAR_HEIGHT = 48;

    public static readonly Template<ScoreCanvas> Counter = new(BuildCounter);
    public static readonly Template<CoinsScoreCanvas> Coins = new(BuildCoins);

    /// <summary>
    /// From the player: above its head on the screen, which leaves the strip under it free for the edge pointers to pass between the
    /// player and the drag hint at the bottom.
    /// </summary>
    public static Vector3 Offset => new(0, 0, 2.5f);

    private static SceneObject BuildCoins()
    {
        // Both lookups search the same amount, one for its picture and one for its text.
        var amount = Amount(Icons.Coin, "0", TypeSize.TITLE).Its(out Image coin).Its(out Text count);
        var root = ByPlayer(nameof(CoinsScoreCanvas), amount, out var entrance);
        return root.With(
            new CoinsScoreCanvas { rectTransform = root.Rect(), hideAnimation = entrance, score = count, resourseImage = coin });
    }

    private static SceneObject BuildCounter()
    {
        var root = ByPlayer(
            nameof(ScoreCanvas),
            Gauges.ProgressBar(BAR_WIDTH, BAR_HEIGHT, Palette.Green, out var fill).Its(out Image track).Holding(
                Row(-3, Readout("0", TypeSize.LARGE).Its(out Text count), Readout("/10", TypeSize.LARGE).Its(out Text target))
                    .At(0, 4).As(out var row)),
            out var entrance);

        // The count swells away from the target beside it.
        count.RectTransform.Pivot = new Vector2(0.9f, 0.4f);
        // The long sprites keep the height of 48 and the colours of the short bar, so swapping
        // them changes only the length. With the pivot at 0.9, a count 100 wide that swells to
        // 1.55 grows 49.5 to the left and 5.5 to the right.
        return root.With(new ScoreCanvas
        {
            rectTransform = root.Rect(),
            hideAnimation = entrance,
            leftScoreText = count,
            rightScoreText = target,
            horizontalLayoutGroup = row.Rect(),
            sizesForText = [56, 56, 56, 46, 46],
            textSizeWithIcon = 46,
            fillImage = fill,
            fillBackGroundImage = track,
            longFillImageSprite = Skins.BarFill(BAR_HEIGHT, Palette.Green, LONG_BAR_WIDTH),
            longFillBackGroundImageSprite = Skins.Track(BAR_HEIGHT, Palette.Night, LONG_BAR_WIDTH),
            durationOfFill = 0.25f,
            endAnimationScale = new Vector3(1.55f),
            endAnimationColor = Palette.Gold.Light,
            curve = Curve.EaseOut,
            duration = 0.32f,
        });
    }

    /// <summary>
    /// Scale is set on separate levels: the canvas holds the fixed world scale, Arrival pops once,
    /// and the contents carry the entrance. Merging them would let an animation overwrite the world
    /// scale.
    /// </summary>
    private static SceneObject ByPlayer(string name, SceneObject contents, out BaseAnimation entrance)
    {
        // Hiding waits 0.35 seconds and then takes 0.25, so the counter is gone after 0.6.
        entrance = contents.Add(new ObjectScaleAnimation
        {
            showUiAnimationInfo = new() { duration = 0.35f, curve = Curve.Overshoot },
            hideUiAnimationInfo = new() { delay = 0.35f, duration = 0.25f, curve = Curve.Anticipate },
        });
        var canvas = Group("Canvas", Group("Arrival", contents).PoppingAtOnce()).With(new UiCanvas { Space = CanvasSpace.World });
        return Group(name, canvas.Scaled(WORLD_UNITS_PER_CANVAS_UNIT));
    }
}
