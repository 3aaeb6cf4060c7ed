/*
 * Builds the canvas that lies over a cutscene once, and leaves only the white flash to be driven
 * from outside: Show sets its strength from the clip's seconds. The title, medals and icon are
 * given their beats at construction and need no further call. The flash is added after them and
 * the windows sheet last, and the window manager puts the closing fade into that sheet.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Texts;
using FinToFur.Content.Windows;
using FinToFur.Game.Ui.Texts;
using FinToFur.Game.Ui.Windows;
using static FinToFur.Content.Art.Interface.Elements;
using static FinToFur.Content.Art.Interface.Labels;
using static FinToFur.Content.Stages.Cutscenes.Beats;

namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>What lies over a cutscene: the flash, the new creature's name, and a window manager for the fade that ends it.</summary>
internal sealed class Billing
{
    private const float NAME_SIZE = 104;

    /// <summary>
    /// Full white lasts from 2.28 to 2.34 s, so the swap at 2.3 falls inside it, and the screen is
    /// clear again at 2.56, before the first title pops up at 2.7. A change of FLASH moves all four
    /// keys along.
    /// </summary>
    private static readonly Curve Whiteness = Curve.Lines((FLASH - 0.12f, 0), (FLASH - 0.02f, 1), (FLASH + 0.04f, 1), (FLASH + 0.26f, 0));

    private readonly Image flash;

    public Billing(Stage from, Stage to) =>
        Root = ScreenCanvas(
            "Cutscene",
            sortingOrder: 0,
            Group(
                "Title",
                Panels.Ribbon(760, Palette.Violet, NameOf(to)).PoppingAtOnce(LAND),
                Label("Evolved!", TypeSize.TITLE).Tinted(Palette.Gold.Light).At(0, 165).PoppingAtOnce(LAND - 0.15f)).At(0, 630),
            Group(
                "Lineage",
                Medal(from, 76, Palette.Slate).At(-210, 0).PoppingAtOnce(LAND + 0.25f),
                Picture(Icons.Dna, 110).At(-25, 0).PoppingAtOnce(LAND + 0.37f),
                Medal(to, 104, Palette.Gold).At(185, 0).PoppingAtOnce(LAND + 0.49f)).At(0, -690),
            Cover(Color.Clear).Its(out flash),
            Sheet("Windows").As(out var windows))
        .Its(out UiCanvas canvas)
        .With(new WindowManager
        {
            canvasRectTransform = canvas.RectTransform,
            canvas = canvas,
            windowsPrefabs = [FadeLayouts.Out],
            windowTransform = windows.Transform,
            coinBarTransform = windows.Transform,
        })
        .WithTextKeys();

    public SceneObject Root { get; }

    public void Show(float seconds)
    {
        flash.Color = Color.White.WithAlpha(Whiteness.Evaluate(seconds));
        // A flash that has no alpha is switched off, so that no invisible cover stays over the
        // whole screen.
        flash.IsEnabled = flash.Color.A > 0;
    }

    private static SceneObject NameOf(Stage stage)
    {
        var label = Label(stage.Name, NAME_SIZE).Its(out LocalizedText name);
        name.key = stage.NameKey;
        return label;
    }

    /// <summary>
    /// The icon is asked for at 1.55 radii, 118 for a radius of 76, which leaves a rim within the
    /// medal's width of 152.
    /// </summary>
    private static SceneObject Medal(Stage stage, float radius, Tone tone) =>
        Picture(Ornaments.Medallion(radius, tone)).Holding(Picture(stage.Icon, radius * 1.55f));
}
