using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Measures;

namespace FinToFur.Content.Art.Interface;

/// <summary>The surfaces that a window's contents lie on.</summary>
internal static class Panels
{
    private const float RIBBON_PADDING = 45;

    /// <summary>Paper in a blue frame. Its contents start about 130 below the top edge when it wears a ribbon.</summary>
    public static SceneObject Panel(float height, params IEnumerable<SceneObject?> contents) =>
        Surface(nameof(Panel), Skins.Panel(Palette.Blue), PANEL_WIDTH, height, contents).With(new HitArea());

    /// <summary>An arched banner across the top edge of its parent, bearing a label of title size.</summary>
    public static SceneObject Ribbon(float width, Tone tone, SceneObject title)
    {
        title.Boxed(width - 2 * RIBBON_PADDING).At(0, 8).Its(out Text text);
        text.ArchRadius = RIBBON_ARCH;
        return Picture(Ornaments.Ribbon(width, tone)).Holding(title).Pinned(Alignment.Top);
    }

    /// <summary>A hollow in a panel's paper that sets one line or topic apart.</summary>
    public static SceneObject Well(float height, params IEnumerable<SceneObject?> contents) =>
        Surface(nameof(Well), Skins.Well(Palette.Cream.Lip), WELL_WIDTH, height, contents);

    /// <summary>A small raised plate: a popup, a tab, an entry of a list.</summary>
    public static SceneObject Card(float width, float height, Tone tone, params IEnumerable<SceneObject?> contents) =>
        Surface(nameof(Card), Skins.Card(tone), width, height, contents);

    /// <summary>A framed opening that crops its contents: a preview, a still, a film.</summary>
    public static SceneObject Showcase(float width, float height, Color backing, params IEnumerable<SceneObject?> contents) =>
        Group(
            nameof(Showcase),
            Sheet("Opening", Cover(backing)).With(new RectMask { CornerRadius = WELL_RADIUS }).Holding(contents),
            Skin(Skins.Frame())).Sized(width, height);

    private static SceneObject Surface(string name, Sprite skin, float width, float height, IEnumerable<SceneObject?> contents) =>
        Group(name, Skin(skin)).Sized(width, height).Holding(contents);
}
