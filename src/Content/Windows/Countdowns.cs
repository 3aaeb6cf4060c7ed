using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Interface.Painting;
using static FinToFur.Content.Art.Interface.Elements;

namespace FinToFur.Content.Windows;

/// <summary>The clock of an offer that runs out.</summary>
internal static class Countdowns
{
    public const float RING_RADIUS = 190;

    private const float RING_WIDTH = 44;
    private const float SIZE = 2 * (RING_RADIUS + RING_WIDTH);

    private static readonly Sprite Groove = Ring(nameof(Groove), RING_WIDTH + 2 * Measures.OUTLINE, Palette.Night);
    private static readonly Sprite Band = Ring(nameof(Band), RING_WIDTH, Palette.Gold.Base);
    private static readonly Sprite Shine = Ring(nameof(Shine), RING_WIDTH / 3, Palette.Gold.Light);

    /// <summary>The seconds on a beating heart, in a ring that drains clockwise.</summary>
    public static SceneObject Dial(out Text seconds, out Image band) => Group(
        nameof(Dial),
        Picture(Groove),
        Draining(Band, out band),
        Picture(Icons.Heart, 290).At(0, -10).Breathing(period: 1),
        Labels.Readout("", TypeSize.HERO).Its(out seconds)).Sized(SIZE, SIZE);

    /// <summary>The panel of a second chance: a title, a dial and one line under it.</summary>
    public static SceneObject Offer(SceneObject title, SceneObject dial, SceneObject line) => Panels.Panel(
        860,
        dial.At(0, 60),
        Panels.Well(130, line).At(0, -275),
        Panels.Ribbon(760, Palette.Red, title)).At(0, 190).Popping();

    /// <summary>The button that takes the offer.</summary>
    public static SceneObject Accept(params IEnumerable<SceneObject?> contents) =>
        Buttons.Primary(Palette.Gold, contents).At(0, -400).Popping(0.1f).Breathing();

    /// <summary>The button that turns it down.</summary>
    public static SceneObject Decline(SceneObject label) =>
        Buttons.Secondary(520, Palette.Blue, Picture(Icons.Restart, 72), label).At(0, -600).Popping(0.2f);

    /// <summary>A highlight along a dial's ring, for a window that drains two layers.</summary>
    public static SceneObject Highlight(out Image shine) => Draining(Shine, out shine);

    private static SceneObject Draining(Sprite ring, out Image image)
    {
        image = new Image { Sprite = ring, Mode = ImageMode.Filled, FillMethod = FillMethod.Radial, FillsBackwards = true };
        return Sheet(ring.Name).With(image);
    }

    private static Sprite Ring(string name, float width, Color color) =>
        Easel.Centred(name, SIZE, SIZE, canvas => canvas.Stroke(Shapes.Disc(0, 0, RING_RADIUS), color, width));
}
