/*
 * Turns the look of a rock and its loose pieces into a template that a stage can scatter.
 * ToTemplate makes the dust effect and a nested template for the broken pieces, and Build joins
 * the whole rock, its solid footing and its trigger under a controller that is given both states.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World;
using FinToFur.Game.World.Breakables;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>A rock that a player with <c>canBreakStones</c> wades through. It is solid out to its prop's footprint.</summary>
/// <param name="Dust">What flies from each piece as it falls.</param>
public sealed record BreakableRock(Prop Whole, ParticleStyle Dust, params Shard[] Pieces)
{
    /// <summary>
    /// The trigger has to reach past the solid footing, which would otherwise stop a body right at
    /// the trigger's edge.
    /// </summary>
    private const float TRIGGER_MARGIN = 0.1f;

    public Scattering Scattered(int count, float room = 2) => new(ToTemplate(), count, room);

    public Template<BreakingRockController> ToTemplate()
    {
        var dust = EffectRecipes.Effect("RockDust", Dust);
        var pieces = new Template<BreakingRock>(() =>
        {
            var loose = Pieces.Select(piece => piece.BuildLoose(Layers.DEFAULT)).ToList();
            return new("Broken rock")
            {
                new BreakingRock
                {
                    // Both lists come from the same pieces in the same order, so each piece needs
                    // a rigid body and a collider, or a null gets in.
                    breakingBodies = loose.ConvertAll(piece => piece.Get<RigidBody>()!),
                    breakingColliders = loose.ConvertAll(piece => piece.Get<Collider>()!),
                    breakEffectGenerationInfo = new() { effect = dust },
                },
                loose,
            };
        });
        return new(() => Build(pieces));
    }

    private SceneObject Build(Template<BreakingRock> pieces)
    {
        var solid = Footing.Solid(Whole.Footprint);
        var trigger = Footing.Trigger(Whole.Footprint + TRIGGER_MARGIN);
        var whole = new SceneObject("Whole") { Whole.Build(), solid };
        return new SceneObject(Whole.Name)
        {
            new BreakingRockController
            {
                // Hiding starts 0.7 seconds in and takes 0.3, so it is over after one second.
                hideAnimationInfo = new() { delay = 0.7f, duration = 0.3f, curve = Curve.EaseInOut },
                breakingRock = pieces,
                rockTriggerCollider = trigger.Get<Collider>()!,
                normalStone = whole,
                disableOnDestroyCollider = [solid.Get<Collider>()!],
            },
            whole,
            trigger,
        };
    }
}
