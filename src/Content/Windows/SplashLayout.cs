using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Game.Core.Startup;
using FinToFur.Game.Ui.Texts;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Windows;

/// <summary>What the player sees while the game loads: the logo in a living sea, over a progress bar.</summary>
internal static class SplashLayout
{
    public static readonly Template<SplashScreen> Template = new(() => new SceneObject(nameof(SplashScreen))
    {
        ScreenCanvas(
            "Canvas",
            SortingOrders.SPLASH,
            SeaScenery.Water(),
            Sunburst(1700, Palette.White.WithAlpha(0.5f)).Pinned(LogoPlace),
            SeaScenery.Bubbles(),
            SeaScenery.Bed(),
            Logo().Pinned(LogoPlace),
            SeaScenery.Chase().Pinned(new Alignment(0.5f, 0.315f)).PoppingAtOnce(delay: 0.15f),
            Label("Loading…", TypeSize.LARGE).Pinned(Alignment.Bottom, 0, 336),
            Gauges.ProgressBar(720, 72, Palette.Green, out var fill).Pinned(Alignment.Bottom, 0, 244))
            .With(new HitArea(), new CanvasGroup().As(out var group))
            .Its(out UiCanvas canvas),
        new SceneObject(nameof(EventSystem)) { new EventSystem().As(out var eventSystem) },
        new SplashScreen
        {
            // Opening the window and building the first level come on top of these, and take two seconds on a slow machine.
            delayBeforeLoad = 0.5f,
            minLoadTime = 1,
            canvas = canvas,
            group = group,
            progressImage = fill,
            eventSystem = eventSystem,
        },
    }.WithTextKeys());

    private static Alignment LogoPlace => new(0.5f, 0.68f);

    private static SceneObject Logo() => Group(
        nameof(Logo),
        Picture(Ornaments.Logo).Floating(0, 14, 3.2f).Swinging(1.2f, 4.6f).Holding(
            Sparkle(90, period: 1.5f).At(-352, 268),
            Sparkle(64, period: 1.9f).At(196, 312),
            Sparkle(76, period: 1.2f).At(380, -150))).PoppingAtOnce();
}
