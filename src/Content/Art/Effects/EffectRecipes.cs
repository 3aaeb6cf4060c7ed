using FinToFur.Game.Core.Effects;

namespace FinToFur.Content.Art.Effects;

/// <summary>Turns particle styles into effect templates.</summary>
public static class EffectRecipes
{
    /// <summary>An effect that, played once, lives exactly as long as its last particle.</summary>
    public static Template<EffectHandler> Effect(string name, params ParticleStyle[] styles) => new(() => Build(name, styles));

    /// <summary>The same as a part of another recipe.</summary>
    public static SceneObject Build(string name, params ParticleStyle[] styles)
    {
        var handler = new EffectHandler
        {
            destroyDelay = styles.Max(style => style.Delay + (style.Rate + style.RatePerUnit > 0 ? style.Duration : 0) + style.Life.Max),
        };
        var effect = new SceneObject(name) { handler }.With([.. styles.Select(style => new ParticleEmitter(style))]);
        handler.FillFromChildren();
        return effect;
    }
}
