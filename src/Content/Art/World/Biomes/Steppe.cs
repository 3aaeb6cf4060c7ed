/*
 * Defines a land biome that starts at dusk, with the plans to plant it on. Dusk carries light,
 * ground and plantings, and Around gives the landmark islands in Plans one common size. The replay
 * takes its light and fog from Hours.AtNight but sets its own ramp, whose edges at .078, .398 and
 * .488 match those of Dusk, so the plantings still sit on their bands.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using static FinToFur.Content.Art.World.Props.SteppeProps;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>The steppe under a low sun: lilac heath, on which the hero stands out, and old stones in gold-rimmed drifts of grass.</summary>
public static class Steppe
{
    /// <summary>
    /// Props take turns through the list of their planting, so Menhir, listed twice, gets two turns
    /// out of three. FeatherGrass starts at the shore, .5, just past the gold band of .398 to .48,
    /// while tufts stop at .46 and pebbles keep to the palest ground.
    /// </summary>
    public static Biome Dusk { get; } = new()
    {
        Ambience = new()
        {
            ToSun = new(-0.62f, 0.62f, -0.48f),
            Sun = Color.Hex(0xFFF6E4),
            Shade = Color.Hex(0xA890E0),
            Rim = Color.Hex(0xFFD8A0),
            Vignette = Color.Hex(0xD8A8E0),
            Rays = 0.2f,
            Sway = 0.012f,
        },
        FogColor = Color.Hex(0xFFB080),
        Haze = 0.42f,
        Ground = Biome.Soil(dabs: 0.05f, ripples: 0.015f,
            (0, 0xF4CCDC), (.07, 0xECC0DC), (.078, 0xD0B0E8), (.25, 0xC4A4E4), (.39, 0xD4A4D8), (.398, 0xFCC8A0), (.48, 0xFFD488),
            (.488, 0xD8D878), (.56, 0xA0C878), (.568, 0x68B088), (1, 0x307888)),
        Plantings =
        [
            new(Density: 6, Growth: (.6f, 1), Size: 1.15f, Menhir, Menhir, CommonProps.Rock(0x9888C0, 0xFFD8C8)),
            new(Density: 44, Growth: (.5f, 1), Size: 1.05f,
                FeatherGrass(0x389078, 0xFFF8C8), FeatherGrass(0x287880, 0xA8E0A0), FeatherGrass(0x509858, 0xF0E878)),
            new(Density: 20, Growth: (.1f, .46f), Size: 1, CommonProps.Tuft(0xE0A060, 0xFFF0A0), CommonProps.Tuft(0x9870D0, 0xF0D8FF),
                JungleProps.Flower(0xFFFFFF)),
            new(Density: 4, Growth: (0, .08f), Size: 0.85f, CommonProps.Pebbles(0xD0A8D0)),
        ],
        Air = [Airs.Motes(0xFFF0A0) with { Drift = new(0.5f, 0.15f, 0), Radius = (0.06f, 0.12f), Wobble = 0.2f }],

        // The same night by moonlight. The ground is painted anew, since gold turned towards blue is a sickly green.
        OnReplay = dusk => dusk.AtNight() with
        {
            Ground = Biome.Soil(dabs: 0.05f, ripples: 0.015f,
                (0, 0xA8D0F0), (.07, 0x98C4EC), (.078, 0x80B0E8), (.39, 0x70A8DC), (.398, 0x88D8D0), (.48, 0x78D0C0), (.488, 0x50B8A8),
                (1, 0x287888)),
        },
    };

    /// <summary>
    /// Each plan pairs two landmarks with two plain islands of radius 2.5 and 1.9. Even the smaller
    /// reaches growth .5 + .2 * 1.9 = .88 in its middle, past the .6 that menhirs need.
    /// </summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Henge", 51, Around(Henge, -4.6f, 5.4f), Around(PaintedRock, 6, 0.5f), new(-5, -6.5f, 2.5f), new(4, 8.2f, 1.9f)),
        new("Tusks", 52, Around(Tusks, 4.6f, 5.2f), Around(Henge, -6, -0.5f), new(4.5f, -6.5f, 2.5f), new(-4, 8, 1.9f)),
        new("Gallery", 53, Around(PaintedRock, -4.8f, -4.5f), Around(Tusks, 1, 6.8f), new(7, -1.5f, 2.5f), new(-7.3f, 5, 1.9f)),
        new("Camp", 54, Around(Tent, 4.5f, -5), Around(PaintedRock, -5.8f, 2), new(5.5f, 5.5f, 2.5f), new(-5, -7.3f, 1.9f)),
    ];

    /// <summary>
    /// At radius 2.9 the middle would reach .5 + .2 * 2.9 = 1.08, which is clamped to 1, so grass
    /// and stones can grow wherever the landmark leaves room.
    /// </summary>
    private static Island Around(Prop landmark, float x, float z) => new(x, z, 2.9f) { Landmark = landmark, LandmarkSize = 1.25f };
}
