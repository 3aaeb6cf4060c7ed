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
    private const float HULL = 0.6f;

    private const BodyConstraints LEVEL = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation;

    /// <summary>Of a body that swims in strokes: high enough that it follows its nose round a turn, low enough that it glides.</summary>
    private const float WATER_DRAG = 3.8f;

    /// <summary>The share of its way that such a body owes to its strokes; the rest is a steady drift.</summary>
    private const float STROKE_SHARE = 0.27f;

    /// <summary>Of a walker: it is at its pace, and at rest again, in about a tenth of a second.</summary>
    private const float FOOT_DRAG = 16;

    private const float SPIN_DRAG = 40;
    private const float WALKER_HULL = 0.42f;
    private const float WALKER_MOUTH_HEIGHT = 0.55f;
    private const float WALKER_MOUTH_AHEAD = 0.4f;

    public static PlayerKind Swimming(Figure figure, float speed, int hearts = 3) =>
        new(figure, Swimmer) { Speed = speed, Hearts = hearts };

    /// <summary>Surges with each <see cref="Acts.Stroke"/> of its figure, and is shoved by obstacles. The speed is its average.</summary>
    public static PlayerKind Stroking(Figure figure, float speed, int hearts = 3) =>
        new(figure, Stroker) { Speed = speed, Hearts = hearts, TurnRate = 9, Scale = 1.12f };

    /// <summary>Runs by physics, slides along whatever is solid, and kicks up dust.</summary>
    public static PlayerKind Walking(Figure figure, float speed, int hearts = 3) =>
        new(figure, Walker) { Speed = speed, Hearts = hearts, TurnRate = 11 };

    /// <summary>Spear throwers in formation, one for each figure. The first leads, and is the last to fall.</summary>
    public static PlayerKind Crowd(IReadOnlyList<Figure> band, float speed) =>
        new(band[0], kind => Crowds.Build(kind, band)) { Speed = speed, Hearts = band.Count, TurnRate = 11, Scale = 0.92f };

    /// <summary>What moves a walker.</summary>
    internal static Creature Legs(PlayerKind kind) => new()
    {
        movementType = MovementType.Physics,
        rigidbody = new RigidBody { UsesGravity = false, Drag = FOOT_DRAG, AngularDrag = SPIN_DRAG, Friction = 0, Constraints = LEVEL },

        // The speed of such a body is a force, which makes up for what the drag takes in each step.
        speed = kind.Speed * FOOT_DRAG / Time.FIXED_DELTA_TIME,
    };

    private static SceneObject Swimmer(PlayerKind kind) => Assemble(kind, new Creature
    {
        movementType = MovementType.Transform,
        rigidbody = new RigidBody { IsKinematic = true, UsesGravity = false },
        speed = kind.Speed,
    }, Mouth(kind), Wake(kind));

    private static SceneObject Stroker(PlayerKind kind)
    {
        float thrust = kind.Speed * WATER_DRAG;
        float surge = thrust * STROKE_SHARE / kind.Figure.Gait.CyclesPerSecond(kind.Speed / kind.Scale);
        var creature = new ImpulseMovingCreature
        {
            container = new ImpulseContainer(),
            movementType = MovementType.Physics,
            rigidbody = new RigidBody { UsesGravity = false, Drag = WATER_DRAG, Friction = 0, Constraints = LEVEL },
            speed = surge / Acts.PUSHES_PER_STROKE * ImpulseMovingCreature.PUSH_DIVISOR / Time.FIXED_DELTA_TIME,
            idleSpeed = thrust * (1 - STROKE_SHARE) / Time.FIXED_DELTA_TIME,
        };
        var root = WithHull(Assemble(kind, creature, Mouth(kind), Wake(kind)), new SphereCollider { Radius = HULL * kind.Scale });
        creature.animator!.SceneObject.Add(creature.container);
        return root;
    }

    private static SceneObject Walker(PlayerKind kind)
    {
        var mouth = Mouth(kind);
        mouth.Center = new Vector3(0, WALKER_MOUTH_HEIGHT, WALKER_MOUTH_AHEAD) * kind.Scale;

        // The hull rides just clear of the ground, so that the seams between tiles never trip it.
        var hull = new SphereCollider { Radius = WALKER_HULL * kind.Scale, Center = Vector3.UnitY * WALKER_MOUTH_HEIGHT * kind.Scale };
        return WithHull(Assemble(kind, Legs(kind), mouth, kind.Trail?.Invoke() ?? Wakes.Dusty(kind.Dust)), hull);
    }

    private static SceneObject WithHull(SceneObject player, Collider hull)
    {
        player.Get<Player>()!.allColliders.Add(player.Add(hull));
        return player;
    }

    private static SphereCollider Mouth(PlayerKind kind) =>
        new() { IsTrigger = true, Radius = REACH * kind.Scale, Center = Vector3.UnitZ * REACH_AHEAD * kind.Scale };

    private static SceneObject Wake(PlayerKind kind) => Wakes.Bubbling().At(0, 0, -WAKE_BEHIND * kind.Scale);

    /// <summary>
    /// Adds what all players share to a creature that has its way of moving. The root keeps a scale of 1 for growing from, and the
    /// model is its child.
    /// </summary>
    private static SceneObject Assemble(PlayerKind kind, Creature creature, Collider mouth, SceneObject wake)
    {
        // A body moves first and is dragged after, so the velocity that its animator hears is less than its pace.
        float heardShare = 1 - creature.rigidbody.Drag * Time.FIXED_DELTA_TIME;
        var model = kind.Figure.BuildHero(SpeedUnits.Of(creature.movementType) * heardShare).Scaled(kind.Scale);
        var skin = model.Get<SkinnedRenderer>()!;
        var uiCenter = new SceneObject("UI centre");
        creature.rotationSpeed = kind.TurnRate;
        creature.size = kind.Strength;
        creature.health = Math.Max(kind.Hearts, 1);
        creature.damage = 1;
        creature.animator = model.Get<Animator>();
        creature.isAnimationAvailable = true;
        creature.animationBlendSpeed = 150;
        creature.animationEpsilon = 3;
        creature.isAttackAnimationEnabled = true;
        creature.isTakingDamageAnimationEnabled = true;
        creature.hasAnimationBehaviourStates = true;
        creature.deathAnimationDuration = 0.9f;
        creature.renderers = [skin];
        creature.uiCenterTransform = uiCenter.Transform;
        creature.hasHealthBar = kind.Hearts > 0;
        creature.healthBarPrefab = HealthBars.Hearts;
        creature.healthBarLocationOffset = kind.HeartsPlace;
        return new SceneObject(kind.Figure.Name)
        {
            creature.rigidbody,
            mouth,
            creature,
            new Player
            {
                animationEventSender = model.Get<AnimationEventSender>()!,
                allColliders = [mouth],
                headColliders = [mouth],
                minMaxSpeedMultiplier = new(1, 1.07f),
                creaturesConsumedForMaxMultiplier = 4,
                timeForSpeedMultiplierToDecay = 1.5f,
                timeOfSpeedMultiplierDecay = 1,
                minMaxSizeMultiplier = new(1, 1.25f),
                creaturesConsumedForMaxSize = 20,
                glowRenderer = skin,
                curve = Curve.EaseOut,
                duration = 0.34f,
                endRimValue = 6,
                endColorValue = Color.Hex(0xFFF06A),
                harmfulCurve = Curve.EaseOut,
                harmfulDuration = 0.5f,
                harmfulEndRimValue = 2.4f,
                harmfulEndColorValue = Color.Hex(0xFF2440),
                hasEffects = true,
                effectHandlers = [wake.Get<EffectHandler>()!],
            },
            model,
            wake,
            uiCenter,
        }.OnLayer(Layers.PLAYER);
    }
}
