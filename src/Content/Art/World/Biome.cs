using System.Runtime.CompilerServices;

namespace FinToFur.Content.Art.World;

/// <summary>The look of one world: its light, its ground, what grows on it and what floats above.</summary>
public sealed record Biome
{
    private const float FOG_LEAD = 2;
    private const float FOG_DEPTH = 12;

    private static readonly ConditionalWeakTable<Biome, Biome> Replays = [];

    public required Ambience Ambience { get; init; }

    public required Color FogColor { get; init; }

    /// <summary>How much of the fog's colour the top of the picture takes.</summary>
    public float Haze { get; init; } = 0.4f;

    public required Material Ground { get; init; }

    /// <summary>The height of the ground. Creatures move at 0, so a sea floor lies below that.</summary>
    public float Floor { get; init; }

    /// <summary>Creatures walk on the ground and round what is solid, instead of swimming above it all.</summary>
    public bool IsLand => Floor == 0;

    /// <summary>Planted in this order, so the large come first.</summary>
    public required IReadOnlyList<Planting> Plantings { get; init; }

    public IReadOnlyList<ParticleStyle> Air { get; init; } = [];

    /// <summary>Makes the look of a replay and of the second branch. Only its light, fog and ground count.</summary>
    public Func<Biome, Biome> OnReplay { get; init; } = Hours.AtDusk;

    public Biome Replay => Replays.GetValue(this, static day => day.OnReplay(day));

    public Color OpenGround => Ground.GroundPaint!.ColorAt(0);

    public Fog Fog => Fog.Linear(FogColor, Viewpoint.DISTANCE - FOG_LEAD, Viewpoint.DISTANCE - FOG_LEAD + FOG_DEPTH / Haze);

    /// <summary>A ground whose colours run from open (0) over the shore of an island (0.5) to its heart (1).</summary>
    public static Material Soil(float dabs, float ripples, params (double At, int Color)[] ramp) =>
        Material.Ground([.. ramp.Select(stop => ((float)stop.At, Color.Hex(stop.Color)))], dabs, ripples);
}
