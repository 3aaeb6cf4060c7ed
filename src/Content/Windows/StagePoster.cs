using FinToFur.Content.Art.Interface;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Panels;

namespace FinToFur.Content.Windows;

/// <summary>What the windows about stages have in common: a backdrop of rays, a panel round the live preview, a main button.</summary>
internal static class StagePoster
{
    public const float PRIMARY_Y = -530;

    private const float CAPTION_HEIGHT = 112;

    /// <summary>Above a screen of 9:16, from the poster's place.</summary>
    private const float DROP_HEIGHT = 1700;

    /// <summary>How strongly the rays show over the dark. They are painted opaque, so that the backdrop fades as one.</summary>
    private const float RAYS_OPACITY = 0.75f;

    /// <summary>Hides the level, and whatever window is still open on it.</summary>
    public static SceneObject Backdrop(Tone rays) =>
        Sheet(nameof(Backdrop), Cover(Palette.Dusk), Sunburst(1900, Palette.Dusk.LerpTo(rays.Base, RAYS_OPACITY)).At(0, 150)).Fading();

    /// <summary>The panel pops up in place, or with <paramref name="dropsIn"/> falls in from above the screen.</summary>
    public static SceneObject Poster(Tone ribbon, SceneObject title, SceneObject remark, SceneObject caption, bool dropsIn = false) => Panel(
        1050,
        Ribbon(800, ribbon, title),
        remark.Pinned(Alignment.Top, 0, -148),
        StageTiles.LiveView(
            Measures.WELL_WIDTH,
            Measures.WELL_WIDTH,
            Group("Band", caption.Boxed(700))
                .Sized(Measures.WELL_WIDTH, CAPTION_HEIGHT).Docked(Alignment.Bottom, 0)
                .With(new Image { Color = Palette.Ink.WithAlpha(0.45f) }),
            Sparkle(70).At(-290, 290),
            Sparkle(48, period: 1.1f).At(300, 250),
            Sparkle(40, period: 1.7f).At(-310, -170)).At(0, -68)).At(0, 150).Entering(dropsIn);

    private static SceneObject Entering(this SceneObject poster, bool dropsIn) => dropsIn ? poster.DroppingFrom(DROP_HEIGHT) : poster.Popping();

    public static SceneObject Main(Tone tone, params IEnumerable<SceneObject?> contents) =>
        Buttons.Primary(tone, contents).At(0, PRIMARY_Y).Popping(0.2f).Breathing();
}
