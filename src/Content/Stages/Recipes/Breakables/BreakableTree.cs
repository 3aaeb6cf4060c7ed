using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World;
using FinToFur.Game.World.Breakables;
using FinToFur.Game.World.Props;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>A tree that a player with <c>canBreakTrees</c> rams to pieces. His figure needs an action named "AttackTree".</summary>
public sealed record BreakableTree(Prop Whole, params Shard[] Parts)
{
    /// <summary>From the touch to the moment that the attack lands.</summary>
    public const float WIND_UP_SECONDS = 0.24f;

    private const float SPIN = 5;

    public float TrunkRadius { get; init; } = 0.45f;

    /// <summary>What it throws out in a ring.</summary>
    public EnemyKind? Food { get; init; }

    public int FoodCount { get; init; } = 3;

    /// <summary>What each part leaves when it has shrunk away.</summary>
    public ParticleStyle? Puff { get; init; }

    /// <summary>How far the trunk is drawn out along x, which makes a wall of it.</summary>
    public float Span { get; init; }

    public Scattering Scattered(int count, float room = 2) => new(ToTemplate(), count, room);

    public Template<BreakingTreeConstroller> ToTemplate()
    {
        var puff = Puff == null ? null : EffectRecipes.Effect("TreePuff", Puff);
        var parts = new Template<BreakingTree>(() =>
        {
            var loose = Parts.Select(part => part.BuildLoose(Layers.RAGDOLL)).ToList();
            if (puff != null)
            {
                loose.ForEach(part => part.Add(new SpawnParticleOnDestroy { onDestroyParticlePrefab = puff, destroyChance = 1 }));
            }

            return new("Broken tree") { new BreakingTree { parts = loose.ConvertAll(part => part.Get<RigidBody>()!) }, loose };
        });
        return new(() => Build(parts));
    }

    private SceneObject Build(Template<BreakingTree> parts)
    {
        var trigger = Footing.Trigger(TrunkRadius, Span);
        var whole = new SceneObject("Whole") { Whole.Build(), Footing.Row(TrunkRadius, Span), trigger };
        var thrower = Spoils.Thrower(Food, FoodCount, TrunkRadius);
        return new SceneObject(Whole.Name)
        {
            new BreakingTreeConstroller
            {
                isBreakingWithPlayerAnimation = true,
                delayToBreaking = WIND_UP_SECONDS,
                isSpawnFoodOnDeath = thrower != null,
                foodSpawnController = thrower,
                collisionTriggerCollider = trigger.Get<Collider>(),
                hideAnimationInfo = new() { delay = 0.55f, duration = 0.3f, curve = Curve.EaseInOut },
                addedXDirectionForceForBreaking = 1.5f,
                addedForceMagnitude = 6.5f,
                minMaxAddedTorqueForce = new(new(-SPIN), new(SPIN)),
                treeTransform = whole.Transform,
                breakingTreePrefab = parts,
                ragdollPalm = whole,
            },
            whole,
        }.With([.. new Component?[] { thrower }.OfType<Component>()]);
    }
}
