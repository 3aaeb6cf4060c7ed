/*
 * Supplies the biome of the flower hills and, as a separate material, the layers of a chasm's
 * wall. Day carries its own night version in OnReplay, which Biome.Replay runs on first use and
 * then keeps for that biome. Strata takes no part in this and has a single set of colours.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>Mint lawns, deep enough to set off a white coat, between pink and lilac banks of flowers.</summary>
public static class FlowerHills
{
    /// <summary>
    /// The night ground has seven stops to the day's ten, but keeps the sharp edges at .45 to .458,
    /// where lawn meets flowers, and at .58 to .588, so the banks hold their shape. Lawn plants end
    /// at .46 and the tall flowers start at .52, on either side of the first edge. Haze 0.16 makes
    /// the fog 12 / 0.16 = 75 units deep.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFCF8),
            Shade = Color.Hex(0xA8A0E8),
            Rim = Color.Hex(0xFFE8F8),
            Vignette = Color.Hex(0xC8B0F0),
            Rays = 0.07f,
            Sway = 0.01f,
        },
        FogColor = Color.Hex(0xF0D0FF),
        Haze = 0.16f,
        Ground = Biome.Soil(dabs: 0.035f, ripples: 0,
            (0, 0x88E0A4), (.1, 0x7CDCA4), (.11, 0x6CD4A4), (.4, 0x58C8A8), (.45, 0x48B8A8), (.458, 0xFFC8E4), (.49, 0xFCB0DC),
            (.58, 0xF0A0DC), (.588, 0xD898EC), (1, 0x9878E0)),
        Plantings =
        [
            new(Density: 3, Growth: (.62f, 1), Size: 1, FlowerProps.Hillock),
            new(Density: 24, Growth: (.52f, 1), Size: 1.3f,
                FlowerProps.Cosmos(0xFF78B8), FlowerProps.Lupins, FlowerProps.Cosmos(0xFFF0F8)),
            new(Density: 16, Growth: (.14f, .46f), Size: 1.3f, JungleProps.Flower(0xFFB8E0), CommonProps.Tuft(0x38B090, 0xA8F0C0)),
            new(Density: 7, Growth: (0, .2f), Size: 1, JungleProps.Flower(0xD8C8FF), CommonProps.Tuft(0x50C098, 0xB8F4C0)),
        ],
        OnReplay = day => day.AtNight() with
        {
            Ground = Biome.Soil(dabs: 0.035f, ripples: 0,
                (0, 0x68A8E8), (.4, 0x5088D8), (.45, 0x4878D0), (.458, 0xD0B0FF), (.58, 0xB890F8), (.588, 0xA078F0), (1, 0x6858D0)),
        },
        Air = [Airs.Leaves(Color.Hex(0xFFC0E0), Color.Hex(0xFFF0F8)), Airs.Motes(0xFFFFFF)],
    };

    /// <summary>The layers of a chasm's wall, from its ledge down to the stream.</summary>
    public static Material Strata { get; } = Biome.Soil(dabs: 0.04f, ripples: 0,
        (0, 0xFFD0E8), (.075, 0xFCB8E0), (.085, 0xE098D8), (.18, 0xD080D0), (.185, 0xFFD0E8), (.24, 0xF0B8E0), (.245, 0xA070D8),
        (.4, 0x8860D0), (.405, 0xB090E8), (.46, 0xA080E0), (.465, 0x6050B8), (.9, 0x383090), (.95, 0x4090E0), (1, 0x80E0F8));
}
