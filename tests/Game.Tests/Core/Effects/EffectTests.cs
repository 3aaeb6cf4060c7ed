/*
 * Follows effects made by EffectGenerateInfo through delay, playing, stopping and removal. Each
 * test makes its own engine, creates an effect from the shared Sparks template and runs engine
 * time to just before and just after a moment of change.
 */
using FinToFur.Game.Core.Effects;

namespace FinToFur.Game.Tests.Core.Effects;

public class EffectTests
{
    private static readonly Template<EffectHandler> Sparks = new(() =>
    {
        // FillFromChildren has to come after the emitter and the trail are in place, since it
        // collects them into the ParticleSystems and TrailsRenderer lists that the tests index.
        var effect = new SceneObject("Sparks")
        {
            new EffectHandler().As(out var handler),
            new ParticleEmitter(new(BillboardShape.Spark, Color.White) { Burst = 5, Life = 0.5f }),
            new TrailRenderer(),
        };
        handler.FillFromChildren();
        return effect;
    });

    [Fact]
    public void A_delayed_effect_starts_late_and_then_destroys_itself()
    {
        using var engine = new TestEngine();
        var effect = new EffectGenerateInfo { effect = Sparks, delay = 0.5f }.CreateAndPlayEffect(new Vector3(1, 2, 3))!;

        engine.Run(0.4f);
        Assert.False(effect.IsPlaying);
        engine.Run(0.2f);
        Assert.Equal(5, effect.ParticleSystems[0].ParticleCount);
        Assert.Equal(new Vector3(1, 2, 3), effect.Transform.Position);

        // Up to here 0.6 s have passed, so the effect is still there at 3.4 s and gone at 3.6 s.
        engine.Run(2.8f);
        Assert.True(effect.Exists());
        engine.Run(0.2f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void A_persistent_effect_stays_and_can_be_restarted_in_place()
    {
        using var engine = new TestEngine();
        var effect = new EffectGenerateInfo { effect = Sparks, isLoop = true }.CreateAndPlayEffect()!;

        engine.Run(5);
        Assert.True(effect.Exists() && effect.TrailsRenderer[0].IsEnabled);
        // A persistent effect that has finished its burst no longer counts as playing, although
        // its object and trail remain.
        Assert.False(effect.IsPlaying);

        effect.StopEffect();
        Assert.False(effect.TrailsRenderer[0].IsEnabled);
        effect.PlayLoopingEffect(true);
        // A particle lives 0.5 s, so the five seen 5.2 s after the restart must come from a later
        // burst than the first one.
        engine.Run(5.2f);
        Assert.Equal(5, effect.ParticleSystems[0].ParticleCount);
    }

    [Fact]
    public void Nothing_plays_without_a_template_or_after_a_release()
    {
        using var engine = new TestEngine();
        var info = new EffectGenerateInfo { effect = Sparks, delay = 0.5f };
        var effect = info.CreateAndPlayEffect()!;

        // Released while the delay of 0.5 s is still running. The 0.7 s run goes past that moment
        // to show that the pending start was dropped.
        info.Release();
        engine.Run(0.7f);

        Assert.False(effect.IsPlaying);
        Assert.Null(new EffectGenerateInfo().CreateAndPlayEffect());
    }
}
