using System.Runtime.CompilerServices;
using FinToFur.Content.Art.World;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.World.Looks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The fog, the light and the floating things of a biome, in the shapes that a level takes them.</summary>
public sealed class Atmosphere
{
    private static readonly ConditionalWeakTable<Biome, Atmosphere> ByBiome = [];

    private readonly Biome biome;

    private Atmosphere(Biome biome)
    {
        this.biome = biome;
        Light = new(BuildLight);
        Air = new(BuildAir);
    }

    public FogInfo FogInfo => new(biome.Fog);

    public Template<Light> Light { get; }

    /// <summary>An effect for the camera to carry.</summary>
    public Template<EffectHandler> Air { get; }

    public static Atmosphere Of(Biome biome) => ByBiome.GetValue(biome, static biome => new(biome));

    private SceneObject BuildLight() => new("Light") { new Light { Ambience = biome.Ambience } };

    private SceneObject BuildAir()
    {
        var air = new SceneObject("Air")
        {
            new EffectHandler().As(out var handler),
            new SceneObject("View").With([.. biome.Air.Select(style => new ParticleEmitter(style) { PlaysWhenEnabled = true })])
                .At(0, 0, Viewpoint.DISTANCE),
        };
        handler.FillFromChildren();
        return air;
    }
}
