using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Progress;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>The track of a stage's levels, from the creature that the player is to the one that it will become.</summary>
internal static class ProgressBarLayout
{
    private const float MARKER_RADIUS = 30;
    private const float MEDALLION_RADIUS = 64;
    private const float TRACK_HEIGHT = 22;
    private const float MARKER_GAP = 28;
    private const float AFTER_THE_WIN_WINDOW = 0.3f;

    /// <summary>
    /// In play the track must leave a gap of 28 to each corner button, so it may span 1080 − 2 · (44 + 108 + 28) = 720
    /// from medallion edge to medallion edge, and the medallions take about 150 of that beyond the row's ends; the
    /// whole bar is drawn smaller there, so that its widest row comes to this.
    /// </summary>
    private const float IN_PLAY_ROW_WIDTH = 570;

    public static readonly Template<ProgressBar> InGame = new(() =>
        Build(isOnWinWindow: false).Pinned(Alignment.Top, 0, -100).Scaled(IN_PLAY_ROW_WIDTH / ProgressBar.MAX_BAR_WIDTH).With(new KeptClear()));

    private static readonly Template<ProgressBarStage> Marker = new(BuildMarker);
    private static readonly Template<Image> Star = new(() => Picture(Icons.Star, 88).At(0, 4));

    public static SceneObject Build(bool isOnWinWindow)
    {
        var row = Row(
            MARKER_GAP,
            Gauges.Track(0, TRACK_HEIGHT).FullWidth().OutOfLine(),
            Medallion(Palette.Blue).Pinned(Alignment.Left).OutOfLine().As(out var left),
            Medallion(Palette.Violet, behind: Sunburst(300, Palette.Gold.Base).Popping(delay: 0.6f).Its(out BaseAnimation shine))
                .Pinned(Alignment.Right).OutOfLine().As(out var right));
        row.Get<LinearLayout>()!.Padding = new Vector2(MEDALLION_RADIUS + MARKER_GAP, 0);

        var body = isOnWinWindow ? Group("Body", row).Popping() : Group("Body", row).SlidingFrom(0, 220, AFTER_THE_WIN_WINDOW);
        return Group(nameof(ProgressBar), body).With(new ProgressBar
        {
            showHideAnimations = [body.Get<BaseAnimation>()!],
            rectTransform = row.Rect(),
            progressBarStagePrefab = Marker,
            leftCircle = left.Rect(),
            rightCircle = right.Rect(),
            defaultIconPrefab = Star,
            incompleteRightCircleAnimation = shine,
            isOnWinWindow = isOnWinWindow,
        });
    }

    private static SceneObject Medallion(Tone tone, SceneObject? behind = null) =>
        Group(nameof(Medallion), behind, Picture(Ornaments.Medallion(MEDALLION_RADIUS, tone)));

    private static SceneObject BuildMarker() => Group(
            nameof(ProgressBarStage),
            Disc(Ornaments.Knob(MARKER_RADIUS, Palette.Slate)),
            Disc(Ornaments.Tick(MARKER_RADIUS)).Its(out Image completed).With(new ScaleAnimationExtended
            {
                isSettingInBeginOnShow = true,
                showUiAnimationInfo = new AnimationInfo { delay = 0.5f, duration = 0.4f, curve = Curve.Overshoot },
            }.As(out var ticking)),
            Picture(Icons.Gift, 84).At(0, 6).Popping(delay: 0.5f).Its(out Image gift).Its(out BaseAnimation giving))
        .Sized(2 * MARKER_RADIUS, 2 * MARKER_RADIUS)
        .With(new ProgressBarStage
        {
            completedImage = completed,
            completeImageShowAnimation = ticking,
            bonusImage = gift,
            bonusImageShowAnimation = giving,
            selectedScale = 1.35f,
        });

    /// <summary>Grows in proportion with its marker, the sprite's margin included.</summary>
    private static SceneObject Disc(Sprite sprite)
    {
        var disc = Picture(sprite).Sized(0, 0);
        var reach = sprite.Size / (4 * MARKER_RADIUS);
        (disc.Rect().AnchorMin, disc.Rect().AnchorMax) = (new Vector2(0.5f) - reach, new Vector2(0.5f) + reach);
        return disc;
    }
}
