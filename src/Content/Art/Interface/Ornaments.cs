using System.Collections.Concurrent;
using FinToFur.Content.Art.Interface.Painting;
using SkiaSharp;

namespace FinToFur.Content.Art.Interface;

/// <summary>The sprites that are shown whole. Rays, the sparkle and the bubble are white, to be tinted.</summary>
internal static class Ornaments
{
    public const float JOYSTICK_RADIUS = 150;

    private const float RAYS_RADIUS = 400;
    private const float DISC_MARGIN = 32;
    private const float BLANK_CORNER = Measures.BUTTON_RADIUS + 12;

    public static readonly Sprite Logo = Easel.Centred(nameof(Logo), 940, 930, LogoPainter.Paint);
    public static readonly Sprite Rays = Square(nameof(Rays), RAYS_RADIUS, canvas => LightPainter.Rays(canvas, RAYS_RADIUS));
    public static readonly Sprite Halo = Square(nameof(Halo), RAYS_RADIUS, canvas => LightPainter.Halo(canvas, RAYS_RADIUS));
    public static readonly Sprite Vignette = Square(nameof(Vignette), RAYS_RADIUS, canvas => LightPainter.Vignette(canvas, RAYS_RADIUS));
    public static readonly Sprite Sparkle = Square(nameof(Sparkle), 50, LightPainter.Sparkle);
    public static readonly Sprite Bubble = Square(nameof(Bubble), 32, LightPainter.Bubble);

    /// <summary>An upright band of light, brightest down its middle, that sweeps across a button.</summary>
    public static readonly Sprite Flare = Easel.Centred(nameof(Flare), 110, 340, LightPainter.Flare);

    /// <summary>Fades from white on the left to nothing on the right; stretched over the end of a row, it says the row goes on.</summary>
    public static readonly Sprite Fade = Easel.Centred(nameof(Fade), 64, 64, canvas => LightPainter.Fade(canvas, 64, 64));

    /// <summary>A white plate with the corners of a card, sliced to lie over one and flash it.</summary>
    public static readonly Sprite Blank = Easel.Centred(
        nameof(Blank), 2 * BLANK_CORNER + 4, 2 * BLANK_CORNER + 4, canvas => LightPainter.Blank(canvas, BLANK_CORNER), new Border(BLANK_CORNER + 1));

    public static readonly Sprite JoystickRing =
        Square(nameof(JoystickRing), JOYSTICK_RADIUS + 8, canvas => MarkerPainter.JoystickRing(canvas, JOYSTICK_RADIUS));

    private static readonly ConcurrentDictionary<(string Name, float Size, Tone Tone), Sprite> Made = new();

    /// <summary>A raised disc: a level's marker, the knob of a switch or of the joystick.</summary>
    public static Sprite Knob(float radius, Tone tone) => Made.GetOrAdd(
        (nameof(Knob), radius, tone),
        key => Square(key.Name, radius + DISC_MARGIN, canvas => MarkerPainter.Knob(canvas, radius, tone)));

    /// <summary>A green knob with a check mark: something done.</summary>
    public static Sprite Tick(float radius) => Made.GetOrAdd(
        (nameof(Tick), radius, Palette.Green),
        key => Square(key.Name, radius + DISC_MARGIN, canvas => MarkerPainter.Tick(canvas, radius)));

    /// <summary>A white ring round a coloured hollow, for a creature's portrait.</summary>
    public static Sprite Medallion(float radius, Tone tone) => Made.GetOrAdd(
        (nameof(Medallion), radius, tone),
        key => Square(key.Name, radius + DISC_MARGIN, canvas => MarkerPainter.Medallion(canvas, radius, tone.Light)));

    /// <summary>Points up, and turns about the middle of its round end.</summary>
    public static Sprite Pointer(Tone tone) => Made.GetOrAdd(
        (nameof(Pointer), 0, tone),
        key => Easel.Centred(key.Name, 176, 288, canvas => MarkerPainter.Pointer(canvas, tone)));

    /// <summary>The width is that of the front band. An arch can't be stretched, so each width is a sprite.</summary>
    public static Sprite Ribbon(float width, Tone tone) => Made.GetOrAdd(
        (nameof(Ribbon), width, tone),
        key => Easel.Centred(key.Name, width + 230, 290, canvas => SurfacePainter.Ribbon(canvas, width, tone)));

    private static Sprite Square(string name, float reach, Action<SKCanvas> paint) => Easel.Centred(name, 2 * reach, 2 * reach, paint);
}
