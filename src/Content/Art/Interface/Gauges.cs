using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;

namespace FinToFur.Content.Art.Interface;

/// <summary>The widgets that tell the player how much, how far and which way.</summary>
internal static class Gauges
{
    private const float MARKER_RADIUS = 28;
    private const float PORTRAIT_RADIUS = 60;

    /// <summary>A balance on paper, with its currency's icon over the left end.</summary>
    public static SceneObject ValuePill(Sprite icon, string value) => Group(
        nameof(ValuePill),
        Skin(Skins.Pill(72, Palette.Cream)),
        Readout(value, TypeSize.BODY).OnPaper().Boxed(140).At(26, 3),
        Picture(icon, 114).Pinned(Alignment.Left, 11)).Sized(230, 72);

    /// <summary>A dark hollow for a bar's fill, or for a row of icons.</summary>
    public static SceneObject Track(float width, float height, params IEnumerable<SceneObject?> contents) =>
        Group(nameof(Track), Skin(Skins.Track(height, Palette.Night))).Sized(width, height).Holding(contents);

    /// <summary>An empty bar. Whatever it is given to hold lies over the fill.</summary>
    public static SceneObject ProgressBar(float width, float height, Tone tone, out Image fill)
    {
        fill = new Image { Sprite = Skins.BarFill(height, tone), Mode = ImageMode.Filled, FillAmount = 0 };
        return Track(width, height, Sheet("Fill").With(fill));
    }

    /// <summary>One level on a stage's track: green when done, gold when current, slate when ahead.</summary>
    public static SceneObject Marker(Tone tone, SceneObject sign) => Disc(Ornaments.Knob(MARKER_RADIUS, tone), MARKER_RADIUS, sign);

    /// <summary>A creature in a medallion.</summary>
    public static SceneObject Portrait(Sprite creature, Tone tone) =>
        Disc(Ornaments.Medallion(PORTRAIT_RADIUS, tone), PORTRAIT_RADIUS, Picture(creature, 94));

    /// <summary>Points at something off screen. Turn the tip, which points up at rest; the icon stays upright.</summary>
    public static SceneObject EdgePointer(Sprite icon, Tone tone, out SceneObject tip) =>
        Group(nameof(EdgePointer), Picture(Ornaments.Pointer(tone)).As(out tip), Picture(icon, 100));

    private static SceneObject Disc(Sprite sprite, float radius, SceneObject sign) =>
        Group(sprite.Name, Picture(sprite), sign.At(0, 2)).Sized(2 * radius, 2 * radius);
}
