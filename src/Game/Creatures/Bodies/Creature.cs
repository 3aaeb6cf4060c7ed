/*
 * Keeps a body's stats and settings and hands the work to three helpers: CreatureMover for motion,
 * CreatureAnimation for the animator, CreatureLooks for the model and the health bar. The helpers
 * read this object's fields at each use, so a changed setting counts from the next step. Created
 * chooses the movement handler and the kinds of tick; ChangeDirection then passes each wish to
 * that handler. The ticks reach the mover only while isNeedUpdate is set, which ToggleRenderers
 * ties to visibility.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Ticks;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Health;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Creatures.Bodies;

/// <summary>The body of the player and of every enemy: its strength and health, how it moves, and whether it is shown.</summary>
public class Creature : UpdatedObject
{
    /// <summary>A wished direction shorter than this leaves the body drifting at its idle speed.</summary>
    public const float EPSILON = 0.1f;

    /// <summary>
    /// These strings are hashed into animator parameter ids, here and in CreatureAnimation, so they
    /// must equal the parameter names in the animator controllers.
    /// </summary>
    public const string SPEED_KEY = "Speed";
    public const string ROTATION_KEY = "Rotation";
    public const string BITE = "Bite";
    public const string TAKE_DAMAGE = "Damage";
    public const string DIE = "Die";
    public const string WALK = "Walk";
    public const string FINISH_ANIMATION = "Finish";
    /// <summary>
    /// The name of a state, not of a parameter: ResetAnimation plays it directly.
    /// </summary>
    public const string ANIMATION_DEFAULT_STATE = "Movement";

    /// <summary>
    /// Leaves only the turn about the vertical axis free. Height is frozen separately, in
    /// IsMoveAndRotateEnabled.
    /// </summary>
    private const BodyConstraints UPRIGHT = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;

    private static readonly int BiteId = Animator.Hash(BITE);
    private static readonly int TakeDamageId = Animator.Hash(TAKE_DAMAGE);
    private static readonly int DieId = Animator.Hash(DIE);
    private static readonly int FinishId = Animator.Hash(FINISH_ANIMATION);

    internal bool canBreakStones;
    internal List<BaseCreatureType> creatureTypes = [];
    internal int size;
    /// <summary>
    /// The full health, from which currentHealth is filled; damage never lowers this field.
    /// </summary>
    internal int health;
    internal int damage;
    /// <summary>
    /// In the body's own axes; AtackForce turns it into world axes by the current facing.
    /// </summary>
    internal Vector3 atackForce = Vector3.UnitZ;
    internal float prepareToAtackDuration;

    internal MovementType movementType;
    internal RigidBody rigidbody = null!;
    internal NavAgent? navMeshAgent;
    internal float speed;
    /// <summary>
    /// Used for drifting and for wishes shorter than EPSILON, in place of currentSpeed.
    /// </summary>
    internal float idleSpeed;
    internal float rotationSpeed;

    internal Animator? animator;
    internal bool isAnimationAvailable;
    internal float animationBlendSpeed;
    internal float animationEpsilon;
    internal float speedDampTime = 0.1f;
    internal bool isAttackAnimationEnabled;
    internal bool isTakingDamageAnimationEnabled;
    internal float deathAnimationDuration = 1;
    internal bool hasAnimationBehaviourStates;

    internal List<MeshRenderer> renderers = [];
    internal List<EffectHandler> creatureEffectHandlers = [];
    internal CreateVisualOnEnableComponent? createVisualOnEnableComponent;

    internal Transform uiCenterTransform = null!;
    internal bool hasHealthBar;
    internal HealthBar? healthBarPrefab;
    internal Location healthBarLocationOffset = new(Vector3.Zero, Vector3.Zero, Vector3.One);
    internal bool isHealthBarConstant;

    private readonly CreatureAnimation animation;
    private readonly CreatureMover mover;
    private readonly CreatureLooks looks;
    /// <summary>
    /// Keyed by the type that was asked for, not by the marker's own type, so one marker may stand
    /// under several keys.
    /// </summary>
    private readonly Dictionary<Type, BaseCreatureType> cachedCreatureSettingsByType = [];
    /// <summary>
    /// Null for a body that does not move, which makes ChangeDirection do nothing.
    /// </summary>
    private Action<Vector3>? movementHandler;
    private bool isNeedUpdate = true;
    private int currentHealth;
    /// <summary>
    /// The speed in force now. The field speed stays the base to which ToggleSlowDown returns.
    /// </summary>
    private float currentSpeed;
    private float fishFoodSpeedAnimationValue;
    private float slowDown;
    private bool isMoveAndRotateEnabled = true;

    public Creature()
    {
        // Comes before the mover, which takes it as an argument. The helpers only keep references
        // here, so the settings may be filled in later.
        animation = new CreatureAnimation(this);
        mover = new CreatureMover(this, animation);
        looks = new CreatureLooks(this);
    }

    public event Action<Collider>? OnCollision;
    public event Action<Creature, Collider>? OnCreatureCollision;
    public event Action<Collider>? OnCollisionExit;
    public event Action<int>? OnHealthChanged;
    public event Action? OnVisibleChanged;

    public float DefaultSpeed => speed;
    public float RotationSpeed => rotationSpeed;
    public NavAgent? NavMeshAgent => navMeshAgent;
    public Animator? Animator => animator;
    public RigidBody Rigidbody => rigidbody;
    public Transform UICenterTransform => uiCenterTransform;
    /// <summary>
    /// The mover's copy: it follows each step of a transform body and each tick of a navigating
    /// one, but for a physics body only CachePose refreshes it.
    /// </summary>
    public Vector3 CurrentPosition => mover.Position;
    public int Damage => damage;
    public int Size => size;
    public int MaxHealth => health;
    public Vector3 AtackForce => Transform.TransformDirection(atackForce);
    public float PrepareToAtackDuration => prepareToAtackDuration;
    public bool CanBreakStones => canBreakStones;
    public bool IsTakingDamageAnimationEnabled => isTakingDamageAnimationEnabled;
    public HealthBar? HealthBar => looks.HealthBar;
    public HealthBar? HealthBarPrefab => healthBarPrefab;
    public bool HasHealthBar => hasHealthBar;
    public bool IsTriggerCollisionEnabled { get; set; } = true;
    public bool IsVisible { get; private set; }
    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>Changes only the mover: the ticks, the rigid body and the agent stay as they are.</summary>
    public MovementType MovementType
    {
        get => movementType;
        set
        {
            if (value != movementType)
            {
                movementHandler = mover.For(value);
            }

            movementType = value;
        }
    }

    public Location HealthBarLocationOffset
    {
        get => healthBarLocationOffset;
        set => healthBarLocationOffset = value;
    }

    /// <summary>A body that survives the change gets its bar first, so that the bar shows the change.</summary>
    public int Health
    {
        get => currentHealth;
        set
        {
            // The new bar is initialised with the old health, and the event then reports the new
            // one: going from 5 to 3, it starts at 5 and is told 3. A value of zero or less makes
            // no bar.
            if (value > 0 && !HealthBar.Exists())
            {
                SetupHealthBar();
            }

            currentHealth = value;
            OnHealthChanged?.Invoke(value);
        }
    }

    public float CurrentSpeed
    {
        get => currentSpeed;
        set
        {
            currentSpeed = value;
            navMeshAgent?.Speed = value;
        }
    }

    public float SlowDownRate
    {
        get => slowDown;
        set
        {
            slowDown = value;
            // An agent moves by itself, so the rate is taken off its speed: speed 3 and rate 1
            // give 2. For the other movers the same rate is taken off SpeedMultiplier in each
            // step, so there it works as a share: 0.25 leaves 0.75 of the speed.
            if (movementType == MovementType.NavMesh)
            {
                navMeshAgent?.Speed = currentSpeed - value;
            }
        }
    }

    /// <summary>While it is off the body is kinematic and free in height, for whatever carries it.</summary>
    public bool IsMoveAndRotateEnabled
    {
        get => isMoveAndRotateEnabled;
        set
        {
            rigidbody.Constraints = value ? UPRIGHT | BodyConstraints.FreezePositionY : UPRIGHT;
            rigidbody.IsKinematic = !value;
            // Only a real change stops the body, so setting the same value again does not break
            // its motion.
            if (isMoveAndRotateEnabled != value)
            {
                rigidbody.Velocity = Vector3.Zero;
            }

            isMoveAndRotateEnabled = value;
        }
    }

    /// <summary>
    /// Interactions without a trigger give 0. CreatureAnimation.Interact sends those to its default
    /// case, which fires nothing.
    /// </summary>
    public static int GetAnimationTriggerHash(InteractionAnimation interactionAnimation) => interactionAnimation switch
    {
        InteractionAnimation.Attack => BiteId,
        InteractionAnimation.TakeDamage => TakeDamageId,
        InteractionAnimation.Die => DieId,
        _ => 0,
    };

    /// <summary>Sets an enemy up. Its first move reads the transform again, so it may still be placed afterwards.</summary>
    public void Initialize(float fishFoodSpeedAnimationValue, bool isSettingMaterial, Material? material)
    {
        mover.CachePose();
        // Kept because ToggleRenderers must give the same value to the animator of a newly worn
        // model.
        this.fishFoodSpeedAnimationValue = fishFoodSpeedAnimationValue;
        // A positive value fixes the pace shown, and real steps no longer change it. Zero or less
        // is ignored, and the animator goes on following the steps.
        SetConstSpeedAnimationValue(fishFoodSpeedAnimationValue, isDamping: true);
        if (isSettingMaterial && material != null)
        {
            SetMaterial(material);
        }

        // A constant bar is there from the start; other bodies get theirs when Health is first set
        // to a positive value.
        if (isHealthBarConstant)
        {
            SetupHealthBar();
        }

        mover.ForgetPose();
    }

    /// <summary>Steers towards a direction, or, for a body that navigates, towards a point in the world.</summary>
    public virtual void ChangeDirection(Vector3 direction) => movementHandler?.Invoke(direction);

    public void KeepMovingInDirection(Vector3 direction, float duration) => mover.Keep(direction, duration);

    /// <summary>Whoever teleports a body that moves by its transform must call this.</summary>
    public void InitializePositionAndForwardRotation() => mover.CachePose();

    public void MovePosition(Vector3 position) => rigidbody.MovePosition(position);

    public void ForceMoveToPositionWithAnimation(Vector3 position, float rotateSpeed, Vector3 positionForRotation) =>
        mover.ScriptedStep(position, rotateSpeed, positionForRotation);

    /// <summary>
    /// Works from the base speed, not the current one, so repeated calls do not add up: speed 4
    /// with coefficient 0.5 gives 2 each time, and switching off gives 4 again.
    /// </summary>
    public void ToggleSlowDown(bool isEnabled, float coefficient) => currentSpeed = isEnabled ? speed * coefficient : speed;

    public void ToggleSlowMode(bool isEnabled, float slowDownMultiplier) => ToggleSlowDown(isEnabled, slowDownMultiplier);

    /// <summary>Switches the agent the other way first, which seats it anew.</summary>
    public void FixToggleNavAgent(bool isEnabled)
    {
        navMeshAgent?.IsEnabled = !isEnabled;
        navMeshAgent?.IsEnabled = isEnabled;
    }

    public void ForceEnableUpdate() => isNeedUpdate = true;

    /// <summary>
    /// Can only turn the ticks off: an enabled body keeps the flag it had, and ForceEnableUpdate or
    /// ToggleRenderers must turn it on again.
    /// </summary>
    public void DisableUpdateIfHidden() => isNeedUpdate &= IsEnabled;

    public override void UpdateObject(float deltaTime)
    {
        if (isNeedUpdate)
        {
            mover.Tick(deltaTime);
        }
    }

    public override void FixedUpdateObject(float fixedDeltaTime)
    {
        if (isNeedUpdate)
        {
            mover.PhysicsTick();
        }
    }

    public void SetConstSpeedAnimationValue(float value, bool isDamping) => animation.KeepSpeed(value, isDamping);

    public void ShowInteractAnimation(InteractionAnimation interactionAnimation, Action? callback) =>
        animation.Interact(interactionAnimation, callback);

    public void StartWalkAnimations(Vector3? newForwardVector = null)
    {
        // Without this a physics body would slide on under the walk animation.
        rigidbody.Velocity = Vector3.Zero;
        if (newForwardVector is { } forward)
        {
            animation.Face(forward);
        }

        animation.StartWalking();
    }

    public void PlayFinishAnimation()
    {
        // The switch below zeroes the velocity only when it changes the body.
        rigidbody.Velocity = Vector3.Zero;
        // Movement stays off afterwards until a caller sets the property again.
        IsMoveAndRotateEnabled = false;
        animation.Fire(FinishId);
    }

    /// <summary>
    /// Jumps straight to the state, without waiting for a trigger or a transition.
    /// </summary>
    public void ResetAnimation() => animator?.Play(ANIMATION_DEFAULT_STATE);

    public void SetMaterial(Material material) => looks.SetMaterial(material);

    /// <summary>Shows or hides the body together with its effects, bar and animator. A hidden body does not tick.</summary>
    public void ToggleRenderers(bool isEnabled)
    {
        looks.Toggle(isEnabled);
        isNeedUpdate = IsVisible = isEnabled;
        OnVisibleChanged?.Invoke();
        if (createVisualOnEnableComponent != null)
        {
            // The container is read only after OnVisibleChanged, so a model swapped by a listener
            // is picked up here. The states found earlier belong to the previous animator and must
            // be forgotten, and the constant pace has to be set on the new one.
            looks.Wear(createVisualOnEnableComponent.Container);
            animation.ForgetStates();
            SetConstSpeedAnimationValue(fishFoodSpeedAnimationValue, isDamping: true);
        }
    }

    /// <summary>Makes the bar, in place of any that the body has.</summary>
    public void SetupHealthBar() => looks.MakeHealthBar();

    /// <summary>Lets the bar show a loss that the coming hit will make real.</summary>
    public void ForceHealthBarDamage(int damage) => OnHealthChanged?.Invoke(currentHealth - damage);

    /// <summary>
    /// Fills the field rather than the property, so no event is raised and no bar is made at once.
    /// The next positive Health makes a fresh bar that starts from full.
    /// </summary>
    public void ResetHealthBar()
    {
        currentHealth = health;
        looks.DestroyHealthBar();
    }

    /// <summary>
    /// Takes the same path as a real contact, so it too is ignored while IsTriggerCollisionEnabled
    /// is off.
    /// </summary>
    public void ForceTriggerEnter(Collider collider) => TriggerEntered(collider);

    /// <summary>A marker once found is kept; a miss is looked for again next time.</summary>
    public T? TryGetCreatureType<T>() where T : BaseCreatureType
    {
        if (cachedCreatureSettingsByType.TryGetValue(typeof(T), out var cached))
        {
            return (T)cached;
        }

        foreach (var type in creatureTypes)
        {
            // Derived markers match as well, and the first in list order wins. Asking for a base
            // type may therefore give a different marker than asking for a derived one.
            if (type is T found)
            {
                cachedCreatureSettingsByType[typeof(T)] = found;
                return found;
            }
        }

        return null;
    }

    public void OverrideDynamicComponents(NewDynamicChunkComponent component)
    {
        animator?.Controller = component.animatorController;
        animation.ForgetStates();
        // The base speed changes too, so that the end of a slowdown returns to the new speed and
        // not to the old one.
        currentSpeed = speed = component.speed;
        rotationSpeed = component.rotationSpeed;
    }

    public void OverrideNewHealthBarComponent(NewHealthBarChunkComponent component) =>
        OverrideHealth(component.hasHealthBar, component.healthBar, component.healthBarLocationOffset, component.healthCount);

    public void OverrideHealthBarComponent(NewHuntersChunkComponent component) =>
        OverrideHealth(component.hasHealthBar, component.healthBar, component.healthBarLocationOffset, component.healthCount);

    protected override void Created()
    {
        // Set here because the MovementType setter picks a handler only when the value changes,
        // and a configured type never passes through it.
        movementHandler = mover.For(movementType);
        // Must be settled before base.Created, which can only see the value chosen by then.
        // Transform falls to the last case and keeps the configured ticks.
        updateType = movementType switch
        {
            MovementType.Physics => UpdateEnum.Update | UpdateEnum.FixedUpdate,
            MovementType.NavMesh => UpdateEnum.Update,
            MovementType.None => UpdateEnum.None,
            _ => updateType,
        };
        // Forces have no effect on a kinematic body, and physics movement works by forces.
        if (movementType == MovementType.Physics)
        {
            rigidbody.IsKinematic = false;
        }

        base.Created();
        currentHealth = health;
        // Without this flag the states are looked up when an interaction first needs them.
        if (hasAnimationBehaviourStates)
        {
            animation.FetchStates();
        }

        currentSpeed = speed;
    }

    protected override void Started() => animation.Face(Transform.Forward);

    protected override void TriggerEntered(Collider other)
    {
        // Gates entering contacts only; TriggerExited reports regardless, so something entered
        // earlier can still be seen to leave.
        if (IsTriggerCollisionEnabled)
        {
            OnCollision?.Invoke(other);
            OnCreatureCollision?.Invoke(this, other);
        }
    }

    protected override void TriggerExited(Collider other) => OnCollisionExit?.Invoke(other);

    /// <summary>
    /// The bar is an object of its own and would stay on screen when the body is disabled.
    /// </summary>
    protected override void Disabled() => looks.ToggleHealthBar(false);

    protected override void Destroyed()
    {
        base.Destroyed();
        // The wait for the death animation carries this body as its id, so it ends here and its
        // callback does not run for a destroyed body.
        Tweens.Kill(this);
        looks.DestroyHealthBar();
    }

    /// <summary>
    /// Lets derived bodies coast without going through the movement handler.
    /// </summary>
    private protected void Drift(Vector3 direction) => mover.Drift(direction);

    /// <summary>
    /// Writes fields only: the prefab and the offset are used when a bar is next made, and health
    /// is full again without an event.
    /// </summary>
    private void OverrideHealth(bool hasBar, HealthBar? barPrefab, Location barOffset, int healthCount)
    {
        hasHealthBar = hasBar;
        healthBarPrefab = barPrefab;
        healthBarLocationOffset = barOffset;
        currentHealth = health = healthCount;
    }
}
