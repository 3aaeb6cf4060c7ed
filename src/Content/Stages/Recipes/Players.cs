using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The recipes of the creatures that are steered.</summary>
public static class Players
{
    // In the model's own units. The reach is a little more than the body, so that a near miss is still a meal.
    private const float REACH = 0.68f;
    private const float REACH_AHEAD = 0.22f;
    private const float WAKE_BEHIND = 0.85f;

    private static readonly GlowPulse Fed = new(Curve.EaseOut, Duration: 0.34f, EndRimValue: 6, Color.Hex(0xFFF06A));
    private static readonly GlowPulse Hurt = new(Curve.EaseOut, Duration: 0.5f, EndRimValue: 2.4f, Color.Hex(0xFF2440));

    public static PlayerKind Swimming(Figure figure, float speed, int hearts = 3) =>
        new(figure, Swimmer) { Speed = speed, Hearts = hearts };

    private static SceneObject Swimmer(PlayerKind kind)
    {
        var mouth = new SphereCollider { IsTrigger = true, Radius = REACH * kind.Scale, Center = Vector3.UnitZ * REACH_AHEAD * kind.Scale };
        var wake = Wakes.Bubbling().At(0, 0, -WAKE_BEHIND * kind.Scale);
        return Assemble(kind, MovementType.Transform, new RigidBody { IsKinematic = true, UsesGravity = false }, mouth, wake);
    }

    /// <summary>What all players share. The root keeps a scale of 1 for growing from, and the model is its child.</summary>
    private static SceneObject Assemble(PlayerKind kind, MovementType movement, RigidBody body, Collider mouth, SceneObject wake)
    {
        var model = kind.Figure.BuildHero(SpeedUnits.Of(movement)).Scaled(kind.Scale);
        var skin = model.Get<SkinnedRenderer>()!;
        var uiCenter = new SceneObject("UI centre");
        return new SceneObject(kind.Figure.Name)
        {
            body,
            mouth,
            new Creature
            {
                rigidbody = body,
                movementType = movement,
                speed = kind.Speed,
                rotationSpeed = kind.TurnRate,
                size = kind.Strength,
                health = Math.Max(kind.Hearts, 1),
                damage = 1,
                animator = model.Get<Animator>(),
                isAnimationAvailable = true,
                animationBlendSpeed = 150,
                animationEpsilon = 3,
                isAttackAnimationEnabled = true,
                isTakingDamageAnimationEnabled = true,
                deathAnimationDuration = 0.9f,
                renderers = [skin],
                uiCenterTransform = uiCenter.Transform,
                hasHealthBar = kind.Hearts > 0,
                healthBarPrefab = HealthBars.Hearts,
                healthBarLocationOffset = HealthBars.UnderCounter,
            },
            new Player
            {
                animationEventSender = model.Get<AnimationEventSender>()!,
                allColliders = [mouth],
                headColliders = [mouth],
                growth = Growth(),
                glow = new PulsingGlow(Fed, Hurt),
                glowRenderer = skin,
                dazeEffect = Bursts.Daze,
                effectHandlers = [wake.Get<EffectHandler>()!],
            },
            model,
            wake,
            uiCenter,
        }.OnLayer(Layers.PLAYER);
    }

    private static PlayerGrowth Growth() => new()
    {
        minMaxSpeedMultiplier = new(1, 1.07f),
        creaturesConsumedForMaxMultiplier = 4,
        timeForSpeedMultiplierToDecay = 1.5f,
        timeOfSpeedMultiplierDecay = 1,
        minMaxSizeMultiplier = new(1, 1.25f),
        creaturesConsumedForMaxSize = 20,
    };
}
