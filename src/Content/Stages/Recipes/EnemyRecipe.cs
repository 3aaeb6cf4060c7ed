/*
 * Turns an EnemyKind into a template whose scene objects carry a body, a trigger, a model and an
 * EnemyCreature. Of prepares what all copies share, and Build runs for each copy. Damage above
 * zero makes a hunter, which decides most of the settings for attacking and being bitten. The
 * habit adds its behaviour before the root is put together, and the kind's Outfit has the last
 * word.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.Reactions;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>Builds the scene object of an enemy from its description.</summary>
internal static class EnemyRecipe
{
    private const float ALL_ROUND = 180;
    private const float LEAN_RATE = 100;

    /// <summary>From the touch to the moment that its jaws snap shut.</summary>
    private const float WIND_UP_SECONDS = 0.2f;

    public static Template<EnemyCreature> Of(EnemyKind kind)
    {
        // Made outside the lambda, so that every enemy from this template uses the same burst and
        // icon.
        var burst = Bursts.Bite(kind.Figure.Tint, isUnderWater: kind.Figure.Gait is SwimGait);
        var icon = kind.Icon ?? Portraits.Of(kind.Figure);
        return new(() => Build(kind, burst, icon));
    }

    private static SceneObject Build(EnemyKind kind, EffectHandler burst, Sprite icon)
    {
        bool isHunter = kind.Damage > 0;
        var (center, radius) = kind.Touch;
        var movement = kind.Habit.Movement;
        // A pooled kind starts with an empty object here, so the body below finds neither an
        // animator nor renderers in it.
        var model = (kind.IsModelPooled ? new("Model") : kind.Figure.Build(SpeedUnits.Of(movement))).Scaled(kind.Scale);
        var body = new Creature
        {
            // A hunter's touch is judged whatever the level's rule: it takes one bite, backs off, and spares the player for a while.
            creatureTypes = isHunter ? [new OtherObjectCollisionCreatureType()] : [],
            size = kind.Strength,
            health = kind.Health,
            damage = kind.Damage,
            prepareToAtackDuration = isHunter ? WIND_UP_SECONDS : 0,
            movementType = movement,
            rigidbody = new RigidBody { IsKinematic = true, UsesGravity = false },
            navMeshAgent = movement == MovementType.NavMesh ? Agent(kind) : null,
            speed = kind.Speed,
            idleSpeed = kind.Speed * kind.Habit.Ease,
            rotationSpeed = kind.TurnRate,
            animator = model.Get<Animator>(),
            animationBlendSpeed = LEAN_RATE,
            isAttackAnimationEnabled = isHunter,
            isTakingDamageAnimationEnabled = kind.Health > 1,
            renderers = model.GetAllInChildren<MeshRenderer>(),
            uiCenterTransform = model.Transform,
        };
        // The trigger goes on the unscaled root while only the model is scaled, so its center and
        // radius are multiplied by hand: a radius of 0.7 at scale 2 becomes 1.4. The effect's
        // multiplier never drops below 1, even for a kind at scale 0.5.
        var enemy = new EnemyCreature
        {
            creature = body,
            collider = new SphereCollider { IsTrigger = true, Center = center * kind.Scale, Radius = radius * kind.Scale },
            worth = kind.Worth,
            isHunter = isHunter,
            isBitable = !isHunter,
            canDamageInBody = isHunter,
            uiIcon = icon,
            deathEffectPrefab = burst,
            scaleMultiply = MathF.Max(kind.Scale, 1),
        };
        if (!kind.HasBlindSide)
        {
            // Set only for kinds without a blind side; the others keep EnemyCreature's own angle.
            enemy.sneakAttackAngle = ALL_ROUND;
        }

        if (kind.IsModelPooled)
        {
            PooledModels.Lend(kind.Figure, body, model);
        }

        // Has to come before the root, which reads the rigid body, creature types and agent from
        // the body afterwards, and so picks up what the habit changed.
        kind.Habit.Teach(enemy, kind.Speed);
        var root = new SceneObject(kind.Figure.Name) { body.rigidbody, enemy.collider, model }.With([.. body.creatureTypes]);
        if (body.navMeshAgent is { } agent)
        {
            root.Add(agent);
        }

        root.With(body, enemy).OnLayer(Layers.ENEMY);
        // Last, because an outfit may need the finished object: Chore.Loosen adds a hull to the
        // enemy's SceneObject, and that hull keeps its own layer since OnLayer has already run.
        kind.Outfit?.Invoke(enemy);
        return root;
    }

    /// <summary>
    /// Built only for NavMesh movement, and disabled at first. The turn rate is converted from
    /// radians, so 6 becomes about 344 degrees.
    /// </summary>
    private static NavAgent Agent(EnemyKind kind) => new()
    {
        IsEnabled = false,
        Speed = kind.Speed,
        TurnSpeed = kind.TurnRate * Maths.RAD_TO_DEG,
        Radius = kind.Touch.Radius * kind.Scale,
    };
}
