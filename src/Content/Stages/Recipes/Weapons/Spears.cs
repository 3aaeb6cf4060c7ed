using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Creatures.People;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Weapons;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Stages.Recipes.Weapons;

/// <summary>The hunters' spear, and the way that it is thrown.</summary>
public static class Spears
{
    private const int WOOD = 0x8A4A20;
    private const int FLINT = 0x56627C;
    private const int FEATHER = 0xFF7A1C;

    /// <summary>From the fist to the point.</summary>
    private const float GRIP = 1.1f;

    private const float TO_THE_FEATHER = 1.72f;

    private static readonly Template<SpearAmmo> Spear = new(Build);

    /// <summary>Its point is at the origin, and it flies along +Z.</summary>
    public static Mesh Mesh => field ??= new Sculpt { IsAfloat = true }
        .Tube(WOOD, [.06, .065], [(0, 0, -1.8), (0, 0, -.36)])
        .Spike(FLINT, (0, 0, -.4), .13, (0, 0, 0), IVORY)
        .Bead(IVORY, (0, 0, -.46), (.085, .085, .07))
        .Bead(FEATHER, (0, 0, -TO_THE_FEATHER), (.11, .11, .22))
        .ToMesh(Detail.FAR);

    /// <summary>The moments of a throw clip, as shares of it. Leave a fifth of a second or more between the first and the last.</summary>
    public static ClipEvent[] Cues(float release, float reload, float ready) =>
    [
        ClipEvent.To<SpearWeaponEvents>("Shoot", release, events => events.OnShootTriggerEvent()),
        ClipEvent.To<SpearWeaponEvents>("Reload", reload, events => events.OnReloadTriggerEvent()),
        ClipEvent.To<SpearWeaponEvents>("ReadyToShoot", ready, events => events.OnReadyToShootEvent()),
    ];

    /// <summary>Gives a thrower the weapon, and stands its spears in the right fist of his <see cref="Human"/> model.</summary>
    public static SpearWeapon Arm(SceneObject thrower, SceneObject model)
    {
        var hand = new SceneObject("Hand").At(Human.Grip).Turned(pitch: -90);
        model.Add(hand);
        model.Get<Animator>()!.Attach(hand.Transform, Bone.Hand.Index(Side.Right));
        return thrower.Add(new SpearWeapon
        {
            spearWeaponEvents = model.Add(new SpearWeaponEvents()),
            spearStartPoint = hand.Transform,
            spearAmmoPrefab = Spear,
            ammoPoolCount = 4,
            delayAfterShootValue = 0.12f,
            flySpeed = 10.5f,
            rotateSpeed = 32,
            idleRotateSpeed = 0.1f,
            spearCurveMovement = new(new(-1.5f, 2.8f, 0), new(1.5f, 3.8f, 0)),
            spearContactDepth = new(0.25f, 0.4f),
            dropDistance = 2.5f,
            collisionLayers = LayerMask.Of(Layers.FLANK, Layers.GROUND),
            enemyLayers = LayerMask.Of(Layers.ENEMY, Layers.RAGDOLL),
        });
    }

    private static SceneObject Build()
    {
        var shaft = new MeshRenderer { Mesh = Mesh, SharedMaterial = Material.Creature };
        // A short, slim and pale whoosh: a long orange one stands in a still like a second, longer spear.
        var trail = new TrailRenderer
        {
            IsEnabled = false,
            Life = 0.1f,
            Width = 0.12f,
            HeadColor = Thuds.Gold.WithAlpha(0.6f),
            TailColor = Thuds.Gold.WithAlpha(0),
        };
        var wound = EffectRecipes.Build("Wound", Thuds.OnHide);
        var puff = EffectRecipes.Build("Puff", Thuds.OnSnow);
        return new SceneObject(nameof(Spear))
        {
            new SphereCollider { IsTrigger = true, IsEnabled = false, Radius = 0.1f }.As(out var trigger),
            new SpearAmmo
            {
                trigger = trigger,
                damage = 1,
                atackForce = new Vector3(0, 5, 2) / Time.FIXED_DELTA_TIME,
                hideAnimatioinInfo = new() { delay = 0.8f, duration = 0.2f },
                trail = trail,
                trailDelay = 0.08f,
                creatureHitEffect = wound.Get<EffectHandler>()!,
                groundHitEffect = puff.Get<EffectHandler>()!,
                shaft = shaft,
                quiver = Curve.Smooth((0, 0), (0.1f, -13), (0.3f, 9), (0.5f, -6), (0.7f, 3), (1, 0)),
                quiverDuration = 0.4f,
            },
            new SceneObject("Shaft") { shaft },
            new SceneObject("Trail") { trail }.At(0, 0, -TO_THE_FEATHER),
            wound,
            puff,
        }.At(0, 0, GRIP);
    }
}
