namespace FinToFur.Content.Art.World;

/// <summary>Any biome at another time of day. What grows there stays, so the same tiles serve.</summary>
public static class Hours
{
    private const float ROSE_HUE = 330;
    private const float DUSK_TURN = 48;
    private const float SUNSET_TURN = 20;
    private const float MIDNIGHT_HUE = 215;
    private const float NIGHT_TURN = 36;

    /// <summary>A low, warm sun from the other side: grass turns gold, sand rose and water violet.</summary>
    public static Biome AtDusk(this Biome day) => day.IsLand ? day.AtSunset() : day.AtDusk(DUSK_TURN, brightness: 0.92f);

    /// <param name="turn">How many degrees of hue the ground moves towards rose.</param>
    public static Biome AtDusk(this Biome day, float turn, float brightness) => Recolored(day, ROSE_HUE, turn, brightness) with
    {
        FogColor = Color.Hex(0xE870B0),
        Ambience = day.Ambience with
        {
            ToSun = new(0.58f, 0.66f, -0.48f),
            Sun = Color.Hex(0xFFF0DC),
            Shade = Color.Hex(0xB490E0),
            Rim = Color.Hex(0xFFD0A8),
            Vignette = Color.Hex(0xB088D8),
        },
    };

    /// <summary>A low, pale sun through cool mist. It leaves the ground as it is.</summary>
    public static Biome AtDawn(this Biome day) => day with
    {
        FogColor = Color.Hex(0xE0F4FF),
        Ambience = day.Ambience with
        {
            ToSun = new(0.62f, 0.64f, -0.45f),
            Sun = Color.Hex(0xFFF8F4),
            Shade = Color.Hex(0x80A0E0),
            Rim = Color.Hex(0xFFE0E8),
            Vignette = Color.Hex(0xA0C0F0),
            Rays = 0.16f,
        },
    };

    /// <summary>The ground sinks into blue, and the creatures shine in the moonlight.</summary>
    public static Biome AtNight(this Biome day) => Recolored(day, MIDNIGHT_HUE, NIGHT_TURN, brightness: 0.9f) with
    {
        FogColor = Color.Hex(0x2840A8),
        Ambience = day.Ambience with
        {
            ToSun = new(0.45f, 0.78f, -0.44f),
            Sun = Color.Hex(0xE0ECFF),
            Shade = Color.Hex(0x7080D8),
            Rim = Color.Hex(0x90FFF0),
            Vignette = Color.Hex(0x7880D8),
        },
    };

    // Warm ground goes brown when it is darkened or veiled in violet, so on land the evening is brighter than the day.
    private static Biome AtSunset(this Biome day)
    {
        var dusk = day.AtDusk(SUNSET_TURN, brightness: 1.06f);
        return dusk with
        {
            FogColor = Color.Hex(0xFFA890),
            Ambience = dusk.Ambience with { Shade = Color.Hex(0xD898D0), Vignette = Color.Hex(0xFFB4C0) },
        };
    }

    // The whole ramp turns the same way, or a ground that straddles the far side of the wheel would tear into two colours.
    private static Biome Recolored(Biome day, float towardsHue, float degrees, float brightness)
    {
        var paint = day.Ground.GroundPaint!;
        float turn = MathF.CopySign(degrees, Hues.Between(day.OpenGround.Hue(), towardsHue));
        var ramp = paint.Ramp.Select(stop => (stop.At, stop.Color.Turned(turn, brightness)));
        return day with { Ground = Material.Ground([.. ramp], paint.Dabs, paint.Ripples) };
    }
}
