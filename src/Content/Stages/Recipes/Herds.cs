using FinToFur.Content.Art.Figures;
using FinToFur.Content.Creatures;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Ragdolls;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.World.Props;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>Prey that takes several hits. It flashes, hops and slows, falls as a ragdoll, and leaves meat and a skeleton.</summary>
public static class Herds
{
    /// <summary>
    /// Long enough to see a beast fall and settle. Its meat, its skeleton and the score come only as it goes, so that a hunter's
    /// first kill counts soon after the blow.
    /// </summary>
    private const float LYING_SECONDS = 0.6f;

    /// <summary>Enough that the count of hits left reads on a phone as the interface's smallest type, and not much more.</summary>
    private const float BAR_SCALE = 0.0072f;

    /// <summary>For the attack force of whoever hunts them: it tosses a ragdoll up and ahead.</summary>
    public static readonly Vector3 Toss = new(0, 5 / Time.FIXED_DELTA_TIME, 8 / Time.FIXED_DELTA_TIME);

    /// <summary>It lands any way round, and its low weight rolls it onto its ribs.</summary>
    private static readonly Template<TemporaryObject> Skeleton = new(() => new SceneObject(nameof(Skeleton))
    {
        new MeshRenderer { Mesh = Carrion.Skeleton, SharedMaterial = Material.Creature },
        new RigidBody { CenterOfMass = new(0, -0.34f, 0), Drag = 1.5f, AngularDrag = 4 },
        new SphereCollider { Radius = 0.38f },
        new ObjectScaleAnimation { hideUiAnimationInfo = new() { duration = 0.4f } }.As(out var shrinking),
        new TemporaryObject { lifeDuration = 4, hideAnimation = shrinking },
    }.OnLayer(Layers.RAGDOLL));

    private static readonly EnemyKind Meat = Prey.Lying(Carrion.Meat) with { Scale = 1.05f, Touch = (new(0, 0.4f, 0), 1), Outfit = Loosen };

    public static EnemyKind Beast(Figure figure, float speed, int health, int meat) =>
        Tough(Prey.Grazing(figure, speed) with { Touch = (new(0, 0.5f, -0.1f), 0.75f) }, health, meat);

    /// <summary>Lets any walker take hits and fall as a beast does.</summary>
    public static EnemyKind Tough(EnemyKind kind, int health, int meat) => kind with
    {
        Health = health,
        Outfit = enemy =>
        {
            kind.Outfit?.Invoke(enemy);
            var skin = enemy.SceneObject.GetInChildren<SkinnedRenderer>()!;
            // A beast that falls to one hit has nothing to count down, and a bar over it would read as a warning.
            if (health > 1)
            {
                ShowHealth(enemy.creature);
            }

            (enemy.isRagdollOnDie, enemy.delayBeforeHideAfterRagdoll) = (true, LYING_SECONDS);
            enemy.ragdoll = skin.SceneObject.AddRagdoll();

            var carcass = new SceneObject("Carcass");
            enemy.SceneObject.Add(carcass);
            enemy.baseEnemyCreatureComponents.AddRange(Wounds(skin, kind.Speed).Select(enemy.SceneObject.Add));
            enemy.baseEnemyCreatureComponents.AddRange(Leavings(carcass, meat).Select(carcass.Add));
        },
    };

    /// <summary>For beasts that come in crowds: a bar that is always there is built anew for each that spawns, seen or not.</summary>
    public static EnemyKind WithBarOnlyWhenHurt(this EnemyKind beast) => beast with
    {
        Outfit = beast.Outfit + (static enemy => enemy.creature.isHealthBarConstant = false),
    };

    private static void ShowHealth(Creature body)
    {
        body.hasHealthBar = body.isHealthBarConstant = true;
        body.healthBarPrefab = HealthBars.Filled;
        body.healthBarLocationOffset = new(new Vector3(0, 2, 0.9f), Vector3.Zero, new Vector3(BAR_SCALE));
    }

    private static BaseEnemyCreatureComponent[] Wounds(SkinnedRenderer skin, float speed) =>
    [
        new GlowOnTakeDamageEnemyCreatureComponent
        {
            takeDamageGlowMaterialsInfo = [new() { renderer = skin }],
            takeDamageDefaultGlowInfo = new()
            {
                takeDamageGlowAnimationInfo = new() { duration = 0.13f, curve = Curve.EaseOut },
                targetRimValue = 0.4f,
                targetColor = Color.White,
                recycleCount = 1,
            },
        },
        new JumpOnTakeDamageEnemyCreatureComponent
        {
            jumpTransform = skin.Transform,
            jumpForce = new(0, 0.8f, 0.9f),
            jumpAnimationInfo = new() { duration = 0.16f, curve = Curve.EaseOut },
        },
        new SlowDownOnTakeDamageEnemyCreatureComponent
        {
            slowDownValue = speed * 0.12f,
            maxSlowDownRate = speed * 0.3f,
            recoveryAnimationInfo = new() { delay = 1, duration = 2 },
        },
    ];

    private static BaseEnemyCreatureComponent[] Leavings(SceneObject carcass, int meat) =>
    [
        new SpawnFoodOnDeathEnemyCreatureComponent
        {
            foodPrefab = Meat.Template,
            amountOfFood = meat,
            foodCircleRadius = 0.6f,
            explosionForce = 7 / Time.FIXED_DELTA_TIME,
            noCollisionDuration = 0.25f,
        },
        new SpawnSkeletonOnDeathEnemyCreatureComponent
        {
            skeletonPrefabs = [Skeleton.Prototype.SceneObject],
            skeletonOffset = new(0, 0.8f, 0),
        },
        new CameraShakeOnDeathEnemyCreatureComponent
        {
            shaker = carcass.Add(new CameraShaker
            {
                isCheckingVelocity = false,
                isOverridingShake = true,
                overrideInfo = new() { shakeForce = new(0.25f), shakeDuration = 0.18f },
            }),
        },
    ];

    /// <summary>Lets it slide a little way when it is thrown out, but not into a rock.</summary>
    private static void Loosen(EnemyCreature meat)
    {
        var body = meat.creature.rigidbody;
        meat.creature.movementType = MovementType.None;
        meat.SceneObject.Add(new SceneObject("Hull") { new SphereCollider { Radius = 0.45f } }.At(0, 0.6f, 0).OnLayer(Layers.RAGDOLL));
        (body.IsKinematic, body.Drag) = (false, 6);
        body.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation;
    }
}
