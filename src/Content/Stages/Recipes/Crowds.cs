using System.Collections.Concurrent;
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Stages.Recipes.Weapons;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Crowds;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The recipe of a crowd: an unseen walker that is steered, and the spear throwers who run after it.</summary>
internal static class Crowds
{
    private const float THROW_SECONDS = 0.9f;
    private const float RADIUS = 0.42f;
    private const float HEIGHT = 1.7f;

    /// <summary>Bodies ride just clear of the ground, so that the seams between tiles never trip them.</summary>
    private const float CLEARANCE = 0.1f;

    /// <summary>How many times a second a pawn could cover what it lags behind its slot.</summary>
    private const float EAGERNESS = 11;

    /// <summary>
    /// Pawns can't be touched during the respite, and a touch that begins between two hits is never judged. So the respite is longer.
    /// </summary>
    public static readonly ContactRule Contacts = ContactRule.BothAreHurt with { Respite = 1.9f, BetweenHits = 1.9f };

    private static readonly ConcurrentDictionary<(Figure, PlayerKind), Template<RangeCrowdPawn>> PawnTemplates = [];

    /// <summary>Where the followers stand round the leader, for each size of crowd: wide, so that nobody hides another.</summary>
    private static readonly (float X, float Z)[][] Formations =
    [
        [],
        [(-1.35f, -0.4f)],
        [(-1.35f, -0.4f), (1.35f, -0.4f)],
        [(-1.45f, 0.3f), (1.45f, 0.3f), (-0.7f, -1.5f)],
        [(-1.5f, 0.4f), (1.5f, 0.4f), (-0.9f, -1.5f), (0.9f, -1.5f)],
    ];

    /// <summary>The action that a pawn's figure needs. The spear leaves the hand at the given share of it.</summary>
    public static AnimatorState Throwing(Choreography act, float release) =>
        new(act.ToClip(Cues.THROW, THROW_SECONDS, Spears.Cues(release, reload: 0.8f, ready: 0.97f))) { IsLayered = true };

    public static SceneObject Build(PlayerKind kind, IReadOnlyList<Figure> band)
    {
        var pawns = band.Select(figure => PawnTemplates.GetOrAdd((figure, kind), PawnTemplate).Prototype).ToList();
        var tuning = Tuning(kind);
        var hull = Body(kind);
        var wake = Wakes.Dusty(kind.Dust);
        var creature = Players.Legs(kind);
        creature.rotationSpeed = kind.TurnRate;
        creature.size = kind.Strength;
        creature.health = band.Count;
        creature.damage = 1;
        creature.atackForce = Herds.Toss;

        // It has no animator. This is how long the last pawn is seen to fall.
        creature.isTakingDamageAnimationEnabled = true;
        creature.deathAnimationDuration = 1;

        var root = new SceneObject("Crowd")
        {
            creature.rigidbody,
            hull,
            creature,
            new CrowdPlayerPositionSystem().As(out var position),
            new AnimationEventSender().As(out var sender),
            new Player
            {
                playerPositionSystem = position,
                animationEventSender = sender,
                allColliders = [hull],
                effectHandlers = [wake.Get<EffectHandler>()!],
            },
            new CrowdManager
            {
                creature = creature,
                points = [.. Formations.Take(band.Count).Select(followers => Formation(followers, pawns, tuning))],
                crowdPawnPrefab = pawns[0],
                defaultPawnInfo = tuning,
                delayToSwitchPositions = 1,
                scaleDeadBodyAnimatioinInfo = new() { delay = 2, duration = 0.25f },
                unknownAtackForce = new Vector3(0, 6, -4) / Time.FIXED_DELTA_TIME,
                reinforceTime = 4,
                reinforceCrowdPawnPrefab = pawns[^1],
            },
            wake,
        };
        creature.uiCenterTransform = root.Transform;
        return root.OnLayer(Layers.PLAYER);
    }

    private static PawnInfo Tuning(PlayerKind kind) => new()
    {
        speed = EAGERNESS / Time.FIXED_DELTA_TIME,
        limitation = kind.Speed * 1.7f,
        rotateSpeed = 12,
        minMaxAnimatioinDelay = new(0.02f, 0.05f),
        delayRandomEvery = 3,
        // Spears reach a beast that the band passes a few strides off, so that a band running on to something else still takes it,
        // and one that comes in from the rim of the screen as the band sets out soon falls.
        atackRadius = 10,
        accurancyCurve = Curve.EaseOut,
    };

    private static PawnsPointsList Formation((float X, float Z)[] followers, List<RangeCrowdPawn> pawns, PawnInfo tuning) => new()
    {
        pawnsPoints =
        [
            new(Vector3.Zero) { isMainHunter = true },
            .. followers.Select((at, i) => new CrowdPoint(new(at.X, 0, at.Z))
            {
                isNeedOverwritePawn = true,
                crowdPawnPrefab = pawns[i + 1],
                newPawnInfo = tuning,
            }),
        ],
    };

    private static CapsuleCollider Body(PlayerKind kind) =>
        new() { Radius = RADIUS, Height = HEIGHT * kind.Scale, Center = Vector3.UnitY * (HEIGHT * kind.Scale / 2 + CLEARANCE) };

    // Every level builds its crowd again, and the engine keeps a prototype for each template, so each figure of a kind has one.
    private static Template<RangeCrowdPawn> PawnTemplate((Figure Figure, PlayerKind Kind) pawn) => new(() => Pawn(pawn.Figure, pawn.Kind));

    private static SceneObject Pawn(Figure figure, PlayerKind kind)
    {
        var model = figure.Build().Scaled(kind.Scale);
        var body = new RigidBody
        {
            UsesGravity = false,
            Friction = 0,
            Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation,
        };
        var root = new SceneObject(figure.Name) { body, Body(kind).As(out var capsule), model }.OnLayer(Layers.PLAYER);
        root.Add(new RangeCrowdPawn
        {
            renderer = model.Get<SkinnedRenderer>()!,
            animator = model.Get<Animator>()!,
            rigidbody = body,
            collider = capsule,
            obstacleLayers = LayerMask.Of(Layers.OBSTACLE),
            spear = Spears.Arm(root, model),
            ragdoll = model.AddRagdoll(),
            jointsFixer = new() { joints = [.. model.GetAllInChildren<RagdollJoint>()] },
            animationTrashhold = 0.006f,
            runAnimationTrashhold = 0.05f,
            speedAnimatioinMultiply = 1 / Time.FIXED_DELTA_TIME,
            maxAnimationSpeedValue = kind.Speed * 1.4f,
            maxAnimationRotationValue = 3,
            glowMaterialIndex = [0],
            takeDamageGlowColor = Color.Hex(0xFF2440),
            takeDamageRimColorValue = 1,
            takeDamageRecycleCount = 2,
            takeDamageGlowAnimationInfo = new() { duration = 0.14f, curve = Curve.EaseOut },
        });
        return root;
    }
}
