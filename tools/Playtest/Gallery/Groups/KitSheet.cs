/*
 * Builds one large scene that shows the interface widgets side by side, for a single shot. Build
 * pins titled sections at fixed places on a canvas, and small helpers make the samples inside
 * them. Icons and palette tones are found by reflection, so a new public static field of the right
 * type appears without a change here. The sheet's height follows from the number of icons. The
 * caller sizes its screen with Size, spawns the result of Build, and presses the buttons under
 * heldDown itself.
 */
using System.Reflection;
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using static FinToFur.Content.Art.Interface.Buttons;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Gauges;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Art.Interface.Palette;
using static FinToFur.Content.Art.Interface.Panels;
using static FinToFur.Content.Art.Interface.TypeSize;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>A reference sheet of every widget, icon and tone, made from the recipes that the windows use.</summary>
internal static class KitSheet
{
    /// <summary>
    /// Used both for counting the rows and for cutting the icons into rows, so that the reserved
    /// space and the layout agree.
    /// </summary>
    private const int ICONS_IN_A_ROW = 10;
    private const float SWATCH_WIDTH = 256;
    private const float ICONS_TOP = 1420;
    /// <summary>
    /// Space reserved for each row. The 170 picture, the name below it and the gap of 10 between
    /// rows have to fit, or the icons run into the palette.
    /// </summary>
    private const float ICON_ROW_HEIGHT = 230;
    private const float PALETTE_GAP = 60;

    /// <summary>
    /// Division rounded up, so that a part-filled row counts as a whole one: 23 icons give (23 + 9)
    /// / 10 = 3, and 20 give 29 / 10 = 2.
    /// </summary>
    private static readonly int IconRows = (Named<Sprite>(typeof(Icons)).Count() + ICONS_IN_A_ROW - 1) / ICONS_IN_A_ROW;

    // The palette follows the icons down, however many rows they take.
    private static float PaletteTop => ICONS_TOP + 60 + (IconRows * ICON_ROW_HEIGHT) + PALETTE_GAP;

    /// <summary>
    /// With 3 rows of icons the palette starts at 1420 + 60 + 690 + 60 = 2230, and the sheet is
    /// 2680 high. The 450 leaves room for the palette section itself.
    /// </summary>
    public static Vector2 Size => new(3000, PaletteTop + 450);

    /// <summary>
    /// heldDown is the second row of buttons. They are built like the first row and look pressed
    /// only after the caller has pressed them.
    /// </summary>
    public static SceneObject Build(out SceneObject heldDown) => Group(
        nameof(KitSheet),
        Cover(Color.Hex(0xD5E3F7)),
        Section("Buttons: normal, pressed, locked", 70, 40, Column(
            52,
            Row(44, ButtonSamples()),
            Row(44, ButtonSamples()).As(out heldDown),
            Row(44, ButtonSamples().Select(Buttons.Locked)))),
        Section("Panel, ribbon, well", 1560, 40, Panel(
            440,
            Well(170, Readout("Vibration", LARGE).OnPaper().At(-210, 0), Controls.Toggle(isOn: true).At(240, 0)).At(0, -36),
            Ribbon(480, Red, Readout("Title", TITLE)),
            CloseButton()), gap: 100),
        Section("Type", 2550, 40, Column(
            0,
            new[] { ("Hero", HERO), ("Title", TITLE), ("Large", LARGE), ("Body", BODY), ("Caption", CAPTION) }
                .Select(type => Readout($"{type.Item1} {type.Item2}", type.Item2)))),
        Section("Pills and markers", 70, 700, Row(
            74,
            ValuePill(Icons.Coin, "1250"),
            ValuePill(Icons.Dna, "24"),
            Bar(340, 56, Green, 0.4f).Holding(Readout("4/10", BODY)),
            Controls.Toggle(isOn: false),
            StageTrack(),
            Pointer(Icons.Hunter, Red, degrees: 90),
            Pointer(Icons.Key, Gold, degrees: 0),
            Controls.Stick(out _).Holding(Controls.Hand())), gap: -50),
        Section("Offers and cards", 70, 1080, Row(
            56,
            Primary(Green, Readout("Evolve", HERO), PriceTag(248, Green, Icons.Dna, "20")),
            Primary(Gold, Picture(Icons.Video, 124), Readout("Claim", TITLE), PriceTag(292, Gold, Icons.Coin, "200")),
            Card(480, 156, Cream, Row(20, Picture(Icons.Star, 96), Readout("Eat 20 fish", BODY).OnPaper()).At(0, 5)),
            Showcase(400, 184, Violet.Base, Sunburst(520, White.WithAlpha(0.6f)), Picture(Icons.Turtle, 200), Sparkle(60).At(140, 40)))),
        Section("Icons, at 170 and 60", 70, ICONS_TOP, Column(
            10,
            Named<Sprite>(typeof(Icons)).Select(IconSample).Chunk(ICONS_IN_A_ROW).Select(row => Row(56, row)))),
        Section("Palette: light, base, lip", 70, PaletteTop, Row(
            36,
            Named<Tone>(typeof(Palette)).Append(("Night, Ink, Dusk", new Tone(Night, Ink, Dusk))).Select(Swatch))))
        .With(new UiCanvas())
        .WithTextKeys();

    /// <summary>
    /// Left and top are distances from the sheet's top left corner, both given as positive numbers.
    /// Top is negated because Y grows upwards here, and the pivot is the section's own top left
    /// corner, so contents of any size grow to the right and down.
    /// </summary>
    private static SceneObject Section(string heading, float left, float top, SceneObject contents, float gap = 30)
    {
        var section = Column(gap, Readout(heading, BODY).OnPaper(), contents).Its(out LinearLayout layout);
        layout.ChildAlignment = Alignment.TopLeft;
        return section.Pivoted(Vector2.UnitY).Pinned(Alignment.TopLeft, left, -top);
    }

    /// <summary>
    /// Makes new objects on each call. The three rows of the sheet need buttons of their own, since
    /// one row is pressed and another locked.
    /// </summary>
    private static SceneObject[] ButtonSamples() =>
    [
        Secondary(330, Green, Readout("Evolve", LARGE)),
        Secondary(370, Gold, Amount(Icons.Video, "Claim", LARGE)),
        Secondary(290, Blue, Readout("Later", BODY)),
        IconButton(Icons.Tree, Violet),
        IconButton(Icons.Close, Red),
    ];

    /// <summary>
    /// The amount is the filled share from 0 to 1, so 0.4 goes with the label 4/10.
    /// </summary>
    private static SceneObject Bar(float width, float height, Tone tone, float amount)
    {
        var bar = ProgressBar(width, height, tone, out var fill);
        fill.FillAmount = amount;
        return bar;
    }

    private static SceneObject StageTrack() => Group(
        nameof(StageTrack),
        Bar(592, 24, Green, 0.5f),
        Row(
            30,
            Portrait(Icons.Fish, Blue),
            Marker(Green, Picture(Icons.Check, 46)),
            Marker(Green, Picture(Icons.Check, 46)),
            Marker(Gold, Readout("3", CAPTION)).Scaled(1.3f),
            Picture(Icons.Gift, 78),
            Marker(Slate, Readout("5", CAPTION)),
            Portrait(Icons.Turtle, Violet))).Sized(720, 120);

    /// <summary>
    /// Only the tip is tilted; the pointer around it keeps its upright position.
    /// </summary>
    private static SceneObject Pointer(Sprite icon, Tone tone, float degrees)
    {
        var pointer = EdgePointer(icon, tone, out var tip).Sized(150, 150);
        tip.Tilted(degrees);
        return pointer;
    }

    private static SceneObject IconSample((string Name, Sprite Icon) entry) =>
        Column(0, Row(4, Picture(entry.Icon, 170), Picture(entry.Icon, 60)), Note(entry.Name));

    /// <summary>
    /// Three stripes of 80 fill the height of 240 exactly, in the order that the section's heading
    /// names: light, base, lip.
    /// </summary>
    private static SceneObject Swatch((string Name, Tone Tone) entry) => Column(
        14,
        Showcase(SWATCH_WIDTH, 240, entry.Tone.Base, Column(0, new[] { entry.Tone.Light, entry.Tone.Base, entry.Tone.Lip }.Select(Stripe))),
        Note(entry.Name));

    /// <summary>
    /// The label is the colour's first three packed bytes in hexadecimal, two digits each, so it
    /// has six digits and leaves out what follows them.
    /// </summary>
    private static SceneObject Stripe(Color color) => Group(
        nameof(Stripe),
        Cover(color),
        Readout($"#{Convert.ToHexString(BitConverter.GetBytes(color.Pack()), 0, 3)}", CAPTION)).Sized(SWATCH_WIDTH, 80);

    private static SceneObject Note(string name) => Readout(name, CAPTION).OnPaper();

    /// <summary>
    /// Takes public static fields whose declared type is exactly T, so properties and fields of a
    /// derived type are passed over. The field's name becomes the caption. Null is passed to
    /// GetValue because a static field needs no instance.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Named<T>(Type holder) =>
        from field in holder.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(T)
        select (field.Name, (T)field.GetValue(null)!);
}
