using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Followers;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Creatures.Health;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The bars that float over creatures. They are laid out in canvas units, and <see cref="Offset"/> scales them down.</summary>
public static class HealthBars
{
    private const float SCALE = 0.0075f;
    private const float PLAYER_SCALE = 0.0052f;
    private const float GAUGE_WIDTH = 240;
    private const float GAUGE_HEIGHT = 76;
    private const float SHOW_AGAIN_SECONDS = 0.25f;

    private static readonly Template<Image> FullHeart = new(() => Picture(Icons.Heart));
    private static readonly Template<Image> EmptyHeart = new(() => Picture(Icons.HeartEmpty));

    /// <summary>It plays under the bar, so its sizes are canvas units too.</summary>
    private static readonly Template<EffectHandler> Heartbreak = EffectRecipes.Effect(
        nameof(Heartbreak),
        new(BillboardShape.Heart, Color.Hex(0xFF3B55))
        {
            Burst = 1,
            Life = 0.4f,
            Radius = 60,
            Size = Curve.Lines((0, 1), (1, 2.4f)),
            Opacity = Curve.Lines((0, 1), (1, 0)),
        },
        new(BillboardShape.Heart, Color.Hex(0xFF3B55), Color.Hex(0xFF8FA0))
        {
            Burst = 8,
            Life = (0.45f, 0.7f),
            Radius = (20, 32),
            Speed = (600, 850),
            Scatter = new(1, 0.2f, 0.6f),
            Drift = new(0, 2, 1.5f),
            Drag = 4,
            Gravity = 5,
            Spin = (-200, 200),
        });

    /// <summary>From the creature's UI centre: just above it.</summary>
    public static Location Offset => new(new Vector3(0, 0.45f, 0.68f), Vector3.Zero, new Vector3(SCALE));

    /// <summary>The player's where no counter shows: right under it, so that they stay by it when the camera comes close.</summary>
    public static Location UnderPlayer => new(new Vector3(0, 0, -1.2f), Vector3.Zero, new Vector3(PLAYER_SCALE));

    /// <summary>The player's, from its UI centre: over the counter.</summary>
    public static Location OverCounter => new(ScoreLayouts.Offset + Vector3.UnitZ * 0.9f, Vector3.Zero, new Vector3(PLAYER_SCALE));

    public static Template<HealthBar> Hearts { get; } = new(() => WorldCanvas(nameof(Hearts), out var rect).With(
        new FadeOutUi { fadingMode = FadingMode.Alpha, fadedAlpha = 0.8f, showDuration = 0.15f, delayBeforeHide = 2.5f, hideDuration = 0.5f }
            .As(out var fade),
        new HeartsHealthBar
        {
            rectTransform = rect,
            heartSize = Icons.Heart.Size.X,
            distanceBetweenHearts = -4,
            fullHeartPrefab = FullHeart,
            emptyHeartPrefab = EmptyHeart,
            isEffectEnabled = true,
            destroyHeartEffect = Heartbreak,
            fadeUi = fade,
        }));

    /// <summary>A prey's: it hides while it passes over a fixed piece of the screen.</summary>
    public static Template<HealthBar> Filled { get; } = new(() => WorldCanvas(nameof(Filled), out var rect)
        .Holding(Gauges.ProgressBar(GAUGE_WIDTH, GAUGE_HEIGHT, Palette.Red, out var fill))
        .Holding(Labels.Readout("", TypeSize.LARGE).Its(out Text text))
        .With(new CanvasGroup().As(out var group))
        .With(new FadesOverInterface { group = group, showDuration = SHOW_AGAIN_SECONDS })
        .With(new FilledHealthBar { rectTransform = rect, fillImage = fill, text = text }));

    private static SceneObject WorldCanvas(string name, out RectTransform rect) =>
        Group(name).Its(out rect).With(new UiCanvas { Space = CanvasSpace.World });
}
