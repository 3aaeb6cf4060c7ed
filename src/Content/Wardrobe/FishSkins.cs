using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Creatures;
using FinToFur.Game.Meta.Skins;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Wardrobe;

/// <summary>
/// The skins that the bonus end window fills: the hero fish in three other colours. Each comes into view as a picture of
/// its own model, which fills from the bottom over its shadow.
/// </summary>
internal static class FishSkins
{
    /// <summary>Three showings of the panel complete a skin.</summary>
    public const int PERCENT_STEP = 35;

    public const float ICON_SIZE = 150;
    public const float MODEL_SIZE = 300;

    // The model stands on the card's edge, over the picture that it fills.
    private static readonly Vector3 InPreviewer = new(0, 100, 0);

    public static readonly Template<FillingObject> Golden = Skin(
        "GoldenFish", new FishPaint(0xFFC414, 0xFFA00A, 0xFFF2A8, IVORY, 0xFFF07A, 0x7A3FD0) { Jaw = 0xFFD23C, Flipper = 0xFFB414 });

    public static readonly Template<FillingObject> Lagoon = Skin(
        "LagoonFish", new FishPaint(0x38B6FF, 0x1F80E8, 0xC4F2FF, IVORY, 0xA6EAFF, 0xFF8A1A) { Jaw = 0x60CCFF, Crest = 0xA6EAFF, Flipper = 0x2A98F2 });

    public static readonly Template<FillingObject> Berry = Skin(
        "BerryFish", new FishPaint(0xD860F2, 0xA83EDA, 0xFFD4F6, IVORY, 0xFFB4F2, 0x22B060) { Jaw = 0xE47EF6, Crest = 0xFFB4F2, Flipper = 0xBA4AE2 });

    public static IReadOnlyList<Template<FillingObject>> All { get; } = [Golden, Lagoon, Berry];

    /// <summary>The filling's settings, as the resources hold them.</summary>
    public static FillingSettings Settings() => new()
    {
        isFillingAvailable = true,
        fillingObjects = [.. All.Select(skin => skin.Prototype)],
        percentStep = PERCENT_STEP,
    };

    private static Template<FillingObject> Skin(string name, FishPaint paint)
    {
        var mesh = new Lazy<Mesh>(() => Fish.Describe(paint).ToMesh(Detail.HERO));
        var icon = Portraits.Of(name, () => mesh.Value, ICON_SIZE);
        var shadow = Portraits.ShadowOf(name + "Shadow", () => mesh.Value, Palette.Slate.Base, ICON_SIZE);
        var model = Portraits.Of(name + "Model", () => mesh.Value, MODEL_SIZE);
        return new(() => Group(
                name,
                Picture(model, MODEL_SIZE).Floating(0, 10, 1.8f),
                Sparkle(64).At(-MODEL_SIZE / 2.6f, MODEL_SIZE / 3),
                Sparkle(48, period: 1.1f).At(MODEL_SIZE / 2.4f, -MODEL_SIZE / 5))
            .Sized(MODEL_SIZE, MODEL_SIZE)
            .With(new FillingObject { backgroundIcon = shadow, topFillableIcon = icon, skinInPreviewerOffset = InPreviewer }));
    }
}
