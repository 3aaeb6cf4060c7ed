/*
 * Joins three helpers that read the pawn's parts and tuning through the pawn itself. Move asks the
 * steering for a point, sets the velocity and passes the aim's facing to the gait, while Update
 * lets the aim search and throw. The spear's state events reach the aim from Created until
 * Destroyed. Kill sets isKilled, after which Move does nothing, and hands the body over to the
 * ragdoll.
 */
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Ragdolls;
using FinToFur.Game.Creatures.Weapons;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>A spear thrower: it runs to its slot, throws at the nearest target in view, and falls as a ragdoll.</summary>
public sealed class RangeCrowdPawn : CrowdPawn, IPlayerDamageObject
{
    public const string ROTATION_KEY = Creature.ROTATION_KEY;
    public const string ATACK_KEY = "Atack";
    public const string SPEED_KEY = Creature.SPEED_KEY;
    public const string IS_RINNING_KEY = "IsRunning";
    public const string RIM_VALUE_NAME = PropertyNames.RIM_POWER;
    public const string RIM_COLOR_NAME = PropertyNames.RIM_COLOR;

    private const int LOOPS_PER_PULSE = 2;

    internal MeshRenderer renderer = null!;
    internal Animator animator = null!;
    internal RigidBody rigidbody = null!;
    internal CapsuleCollider collider = null!;
    internal LayerMask obstacleLayers;
    internal DistanceWeapon spear = null!;
    internal Ragdoll ragdoll = null!;
    internal JointsFixer jointsFixer = new();

    /// <summary>A physics step up to this long counts as standing.</summary>
    internal float animationTrashhold;

    internal float runAnimationTrashhold;
    internal float speedAnimatioinMultiply;
    internal float maxAnimationSpeedValue;
    internal float maxAnimationRotationValue;
    /// <summary>
    /// Made with new() because a default struct would skip the initializer that gives it an
    /// accuracy curve.
    /// </summary>
    internal PawnInfo pawnInfo = new();
    internal List<int> glowMaterialIndex = [];
    internal Color takeDamageGlowColor;
    internal float takeDamageRimColorValue;
    internal int takeDamageRecycleCount;
    internal AnimationInfo takeDamageGlowAnimationInfo = new();

    private readonly PawnSteering steering;
    private readonly PawnGait gait;
    private readonly PawnAim aim;
    private readonly List<Material> glowMaterials = [];
    private Vector3 followPoint;
    private bool isKilled;

    /// <summary>
    /// The helpers only store the pawn here. They must not read its parts yet, which are still null
    /// at this point.
    /// </summary>
    public RangeCrowdPawn()
    {
        steering = new PawnSteering(this);
        gait = new PawnGait(this);
        aim = new PawnAim(this);
    }

    public RigidBody Rigidbody => rigidbody;
    public override Transform ScaleDownTransform => ragdoll.Transform;
    public override bool IsKilled => isKilled;
    public Vector3 AtackForce => Vector3.Zero;
    public int Damage => 0;
    public bool IsPlayer => true;

    /// <summary>
    /// The helpers read pawnInfo afresh at each use, so new tuning takes effect at once.
    /// </summary>
    public override void SetupPawnInfo(PawnInfo newPawnInfo) => pawnInfo = newPawnInfo;

    public override void SetAnimationDelayTime(float delay) => gait.SetDelay(delay);

    public override void EnableColliders(bool isEnabled) => collider.IsEnabled = isEnabled;

    public override void EnableAtack(bool state) => aim.Arm(state);

    /// <summary>
    /// Relies on the joints that Created saved.
    /// </summary>
    public override void FixJoints() => jointsFixer.LoadJoints();

    public void SetTargetToAtack(RangeWeaponTarget? target) => aim.Target = target;

    public override void SetCarried(bool isCarried)
    {
        // Runs at pick-up and at release alike. Without the second Stand, the whole ride would
        // count as one step of the gait.
        rigidbody.IsKinematic = isCarried;
        gait.Stand();
    }

    /// <summary>
    /// Meant for one call in each physics step, as both the velocity and the gait reckon with the
    /// fixed step time.
    /// </summary>
    public override void Move(Vector3 finishPoint)
    {
        if (isKilled)
        {
            return;
        }

        followPoint = steering.NextPoint(finishPoint);
        MoveByVelocity();
    }

    public override void Kill(Vector3 forceDirection)
    {
        // Crowd code goes by this flag too: the roster no longer counts the pawn as living, though
        // it stays in the list until its place is freed.
        isKilled = true;
        rigidbody.IsKinematic = true;
        animator.IsEnabled = collider.IsEnabled = IsEnabled = false;
        spear.Drop();
        ragdoll.EnableRagdoll();
        ragdoll.AddForce(forceDirection);
        glowMaterials.ForEach(StartGlow);
    }

    protected override void Created()
    {
        spear.OnStateChange += aim.Spear_OnWeaponStateChange;
        jointsFixer.SaveJoints();
        glowMaterialIndex.ForEach(index => glowMaterials.Add(renderer.GetOwnMaterial(index)));
    }

    protected override void Update() => aim.Tick();

    protected override void Destroyed()
    {
        // The glow may still be running, and its setter writes to this pawn's materials.
        Tweens.Kill(this);
        spear.OnStateChange -= aim.Spear_OnWeaponStateChange;
    }

    private void MoveByVelocity()
    {
        // The pull grows with distance: 2 away, with a speed of 200 and a step of 0.02, gives 8,
        // which a limitation of 5 cuts to 5.
        var velocity = (followPoint - rigidbody.Position) * pawnInfo.speed * Time.FIXED_DELTA_TIME;
        // Height is left unlimited. Since x and z are clamped separately, a diagonal run can be
        // faster than the limitation, and a cut on one axis bends the way.
        var limit = new Vector3(pawnInfo.limitation, float.MaxValue, pawnInfo.limitation);
        rigidbody.Velocity = Vector3.Clamp(velocity, -limit, limit);
        gait.Step(aim.Look);
    }

    private void StartGlow(Material material)
    {
        // Read before the pulse starts, so that each strength blends from the material's resting
        // look and not from a half-lit one.
        float rim = material.GetFloat(RIM_VALUE_NAME);
        var color = material.GetColor(RIM_COLOR_NAME);
        var pulse = Tweens.Between(0, 1, takeDamageGlowAnimationInfo.duration, strength =>
        {
            material.SetFloat(RIM_VALUE_NAME, Maths.Lerp(rim, takeDamageRimColorValue, strength));
            material.SetColor(RIM_COLOR_NAME, color.LerpTo(takeDamageGlowColor, strength));
        });
        // One loop goes up and the next comes back, so a recycle count of 3 makes 6 loops. The
        // number is even, which brings the material back to its first look at the end.
        takeDamageGlowAnimationInfo.Setup(pulse, this).WithLoops(takeDamageRecycleCount * LOOPS_PER_PULSE, LoopType.Yoyo);
    }
}
