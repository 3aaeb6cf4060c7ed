using System.Collections.Concurrent;
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Rigging;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.World.Trees;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>A tree with food in it, which is climbed or shaken, as the player's talents decide.</summary>
/// <param name="Tree">Its actions include <see cref="Shudder"/>, or another of that name.</param>
/// <param name="Fruit">Each with the place where it hangs. It falls straight down, so for shaking it hangs clear of the trunk.</param>
public sealed record FruitTree(Figure Tree, params (EnemyKind Kind, Vector3 At)[] Fruit)
{
    public const float CLIMB_SECONDS = 0.95f;
    public const float CLIMB_DOWN_SECONDS = 0.55f;
    public const float SHAKE_SECONDS = 1.1f;

    /// <summary>From the bark to the player's pivot, at which the tree takes him. Even a grown player gets that close.</summary>
    private const float REACH = 1;
    private const float CLING = 0.3f;
    private const float LANDING = 1.6f;
    private const float FRUIT_RADIUS = 0.3f;
    private const float AIM_DEGREES = 42;

    /// <summary>Whips the trunk, which is the body, and the crown, which is the head.</summary>
    public static AnimatorState Shudder { get; } = new(new Choreography()
        .Keys((0, 0), (.1, 1), (.26, -1), (.42, .9), (.58, -.7), (.76, .35), (1, 0)).Turn(Bone.Body, pitch: 3, roll: 6)
        .Keys((.04, 0), (.16, 1), (.32, -1), (.48, .9), (.64, -.7), (.82, .35), (1, 0)).Turn(Bone.Head, roll: 12).Heighten(Bone.Head, .12)
        .ToClip(TreeController.SHAKE_TREE, seconds: 0.9));

    // Made once for each look of leaves: the recipe runs again for every tree, and a new template each time would keep a
    // prototype for good.
    private static readonly ConcurrentDictionary<ParticleStyle, Template<EffectHandler>> ShakenLeaves = [];

    public float TrunkRadius { get; init; } = 0.45f;

    /// <summary>The height at which a climber sits, on top of the crown.</summary>
    public float Perch { get; init; } = 3.4f;

    /// <summary>A climber swings out this far to get round the leaves, and so stays in sight.</summary>
    public float CrownRadius { get; init; } = 1;

    /// <summary>What flies from the crown when it is shaken.</summary>
    public ParticleStyle? Leaves { get; init; }

    public SceneObject Build()
    {
        var model = Tree.Build();
        var fruit = Fruit.Select(one => Hang(one.Kind).At(one.At)).ToList();
        float bark = TrunkRadius + CLING;
        var up = Route((bark + CLING, 0), (bark, Perch * 0.2f), (bark, Perch * 0.4f), (CrownRadius, Perch * 0.8f),
            (CrownRadius * 0.7f, Perch * 1.08f), (0, Perch));
        float landing = TrunkRadius + LANDING;
        var down = Route((landing, 0), (landing * 0.9f, Perch * 0.5f), (landing * 0.7f, Perch), (landing / 3, Perch * 1.2f), (0, Perch));
        var crown = new SceneObject("Crown").At(0, Perch, 0);
        return new SceneObject(Tree.Name)
        {
            new TreeController
            {
                treeAnimator = model.Get<Animator>()!,
                treeTransform = model.Transform,
                bananaBodies = fruit.ConvertAll(one => one.Get<RigidBody>()!),
                radiusForStartClimb = TrunkRadius + REACH,
                radiusForStartShake = TrunkRadius + REACH,
                maxJoystickAndMonkeyAngleDistance = AIM_DEGREES,
                rotatePlayerAnimationInfo = new() { duration = 0.15f },
                defaultTreeClimbingSettings = new()
                {
                    climbSplineComputer = up,
                    climbDownSplineComputer = down,
                    climbingAnimationInfo = new() { duration = CLIMB_SECONDS },
                    climbingDownAnimationInfo = new() { duration = CLIMB_DOWN_SECONDS },
                },
                delayForShakeTree = 0.2f,
                delayForBananaFall = 0.45f,
                delayForEndShake = SHAKE_SECONDS,
                isNeedShakeParticle = Leaves != null,
                shakeParticleDelay = 0.3f,
                shakeParticleSpawnPoint = crown.Transform,
                shakeEffectPrefab = Leaves == null ? null : ShakenLeaves.GetOrAdd(Leaves, leaves => EffectRecipes.Effect("ShakenLeaves", leaves)).Prototype,
                delayForBreakTree = 0.3f,
                delayForBreakTreeBananaFall = 0.3f,
                delayForEndBreak = 0.6f,
            },
            model,
            crown,
            new SceneObject("Fruit") { fruit },
            new SceneObject("Way up") { up }.At(0, 0, -1),
            new SceneObject("Way down") { down }.At(0, 0, -1),
            new SceneObject("Trunk")
            {
                new CapsuleCollider { Radius = TrunkRadius, Height = Perch },
                new NavObstacle { Radius = TrunkRadius },
            }.OnLayer(Layers.OBSTACLE),
        };
    }

    /// <summary>A path on the near side of the trunk, for an object that stands one unit before it.</summary>
    private static Spline Route(params (float FromTrunk, float Height)[] points) =>
        new([.. points.Select(point => new Vector3(0, point.Height, 1 - point.FromTrunk))]);

    /// <summary>The food rides on a body of its own, which meets only the ground.</summary>
    private static SceneObject Hang(EnemyKind kind) => new SceneObject("Stalk")
    {
        new RigidBody { IsKinematic = true, Constraints = BodyConstraints.FreezeRotation },
        new SphereCollider { Radius = FRUIT_RADIUS, Center = Vector3.UnitY * FRUIT_RADIUS },
    }.OnLayer(Layers.RAGDOLL).Holding([kind.Template.Build()]);
}
