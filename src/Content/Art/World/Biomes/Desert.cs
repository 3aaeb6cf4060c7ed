/*
 * Gives a sandy desert its biome and, apart from it, the wall material of a canyon. Both grounds
 * come from Biome.Soil, but the numbers mean different things: in Day they run from open sand to
 * the heart of a bank, in Strata from the ledge down to the stream. Neither reads the other, so
 * their order is free.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>Rippled sand between banks of red earth, where the cacti stand.</summary>
public static class Desert
{
    /// <summary>
    /// OnReplay takes the dusk look first and then puts its own fog and ground over it, so those
    /// two ignore what AtDusk made of them. The dusk ground keeps the seven stops of the day, which
    /// holds the sharp edges at .45 to .458 and .56 to .568 in place while the colours change. Move
    /// a stop in both lists together.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFCF0),
            Shade = Color.Hex(0xC890B8),
            Rim = Color.Hex(0xFFF0C0),
            Vignette = Color.Hex(0xF0B098),
            Rays = 0.06f,
            Sway = 0.005f,
        },
        FogColor = Color.Hex(0xFFD8B0),
        Haze = 0.14f,
        Ground = Biome.Soil(dabs: 0.025f, ripples: 0.045f,
            (0, 0xFFDE98), (.36, 0xFCCC7C), (.45, 0xF8C074), (.458, 0xF4AC68), (.56, 0xF0A060), (.568, 0xE48C58), (1, 0xC86450)),
        Plantings =
        [
            new(Density: 4, Growth: (.64f, 1), Size: 1.1f, DesertProps.Saguaro, DesertProps.Boulder),
            new(Density: 17, Growth: (.52f, 1), Size: 1.15f, DesertProps.Agave, DesertProps.Barrel, DesertProps.PricklyPear),
            new(Density: 14, Growth: (.34f, .7f), Size: 1.1f, CommonProps.Tuft(0xB89040, 0xF0E088), JungleProps.Flower(0xFFFFFF)),
            new(Density: 3, Growth: (0, .45f), Size: 0.9f, CommonProps.Pebbles(0xF0B478), CommonProps.Tuft(0xC8A048, 0xE8D078)),
        ],
        OnReplay = day => day.AtDusk() with
        {
            FogColor = Color.Hex(0xF8B0D0),
            Ground = Biome.Soil(dabs: 0.025f, ripples: 0.045f,
                (0, 0xDCC0F4), (.36, 0xC8A4EC), (.45, 0xBC94E4), (.458, 0xF0A0C0), (.56, 0xE888B0), (.568, 0xC068A8), (1, 0x804898)),
        },
        Air = [Airs.Motes(0xFFF8E0) with { Drift = new(2.2f, 0.1f, 0.5f) }],
    };

    /// <summary>The layers of a canyon's wall, from its ledge down to the stream.</summary>
    public static Material Strata { get; } = Biome.Soil(dabs: 0.05f, ripples: 0,
        (0, 0xF8B070), (.075, 0xF0A060), (.085, 0xE07848), (.18, 0xD86840), (.185, 0xFFC890), (.24, 0xF8B880), (.245, 0xC85440),
        (.4, 0xB04440), (.405, 0xD87860), (.46, 0xC86858), (.465, 0x8C3450), (.68, 0x682858), (.9, 0x381C58), (.94, 0x283878),
        (.95, 0x2088B8), (1, 0x48C8D8));
}
