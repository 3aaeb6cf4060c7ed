/*
 * Joins the steered creature to the rest of the game. Contacts are passed to the combat helper,
 * trigger entries to growth and glow requests to the glow, while movement, damage and animation go
 * through the Creature on the same object. Created subscribes to game-wide events and Destroyed
 * undoes each subscription, then cancels the tweens and stops the helpers. Initialize supplies the
 * blink settings and the prefab, and Update drives glow and growth with the game's own delta time.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.Creatures.Players;

/// <summary>Turns the <see cref="Bodies.Creature"/> beside it into the one that is steered: it grows, glows, fights and dies.</summary>
public sealed class Player : Component, IPlayerDamageObject
{
    public const string RIM_KEY = PropertyNames.RIM_POWER;
    public const string RIM_COLOR_KEY = PropertyNames.RIM_COLOR;
    public const float MAX_RIM_VALUE = 10;

    internal bool canBreakTrees;
    internal bool canBreakStones;
    internal bool canShakeTrees;
    internal PlayerPositionSystem? playerPositionSystem;
    internal Transform? headTransform;
    internal AnimationEventSender animationEventSender = null!;
    internal List<ObjectInArm> objectsInArms = [];
    internal List<Collider> allColliders = [];
    internal List<Collider> headColliders = [];

    internal MinMaxValue minMaxSpeedMultiplier = new(1, 1);
    internal int creaturesConsumedForMaxMultiplier;
    internal float timeForSpeedMultiplierToDecay;
    internal float timeOfSpeedMultiplierDecay;
    internal MinMaxValue minMaxSizeMultiplier = new(1, 1);
    internal int creaturesConsumedForMaxSize;

    internal int indexOfMaterial;
    internal int fishForFullGlow = 1;

    /// <summary>A crowd has no body of its own to show.</summary>
    internal MeshRenderer? glowRenderer;

    internal bool isDecayingGlow;
    internal float maxGlow;

    /// <summary>In radians a second.</summary>
    internal float speedOfGlow;

    internal float timeForGlowToDecrease;
    internal float glowDecreaseDuration;
    internal Curve curve = Curve.Linear;
    internal float duration;
    internal float endRimValue;
    internal Color endColorValue;
    internal Curve harmfulCurve = Curve.Linear;
    internal float harmfulDuration;
    internal float harmfulEndRimValue;
    internal Color harmfulEndColorValue;

    internal bool hasEffects;
    internal List<EffectHandler> effectHandlers = [];
    internal float enableEffectsDelay;
    internal float disableEffectsDelay;

    /// <summary>Owns the wait before a judged hit lands.</summary>
    internal readonly object takeDamageDelayId = new();

    /// <summary>
    /// A list and not a set, because the same object may be entered more than once and each entry
    /// has to be withdrawn.
    /// </summary>
    private readonly List<object> wantToInvisibleObjects = [];
    /// <summary>
    /// A separate tween owner, so that replacing a pending effects toggle does not cut off a blink,
    /// which is owned by the player itself.
    /// </summary>
    private readonly object toggleEffectsId = new();
    private readonly PlayerCombat combat;
    private readonly PlayerGrowth growth;
    private readonly PlayerGlow glow;
    private DamageEffectInfo damageEffectInfo = new();
    private bool isInvinsible;

    public Player()
    {
        // Only this class can raise its own event, so combat gets a lambda. It reads OnNeedRestart
        // when called, and therefore reaches listeners that subscribed after construction.
        combat = new PlayerCombat(this, () => OnNeedRestart?.Invoke());
        growth = new PlayerGrowth(this);
        glow = new PlayerGlow(this);
    }

    /// <summary>A stronger enemy has begun to strike.</summary>
    public static event Action? OnDown;

    /// <summary>The player may be tracked again.</summary>
    public static event Action? OnUp;

    public event Action? OnNeedRestart;

    /// <summary>
    /// Looked up on first use and then kept, so it works before Created has run. A Creature must
    /// sit on the same object.
    /// </summary>
    public Creature Creature => field ??= Get<Creature>()!;
    public Player? PlayerPrefab { get; private set; }
    public bool IsCanChangeScale { get; set; } = true;

    /// <summary>The crossing that began his latest ride.</summary>
    public CanyonController? CanyonController { get; set; }

    /// <summary>While anyone wants it so, hunters ignore the player and easy contacts do not hurt it.</summary>
    public bool IsInvisible => isInvinsible;

    public Vector3 HeadPosition => (headTransform ?? Transform).Position;
    public AnimationEventSender AnimationEventSender => animationEventSender;
    public bool CanBreakTrees => canBreakTrees;
    public bool CanBreakStones => canBreakStones;
    public bool CanShakeTrees => canShakeTrees;
    public IReadOnlyList<ObjectInArm> ObjectsInArms => objectsInArms;
    public PlayerPositionSystem? PlayerPositionSystem => playerPositionSystem;
    public Vector3 AtackForce => Creature.AtackForce;
    public int Damage => Creature.Damage;
    public bool IsPlayer => true;

    public void Initialize(DamageEffectInfo damageInfo, Player? playerPrefab)
    {
        damageEffectInfo = damageInfo;
        PlayerPrefab = playerPrefab;
    }

    /// <summary>An enemy counts only the mouth, unless the body may hurt it too.</summary>
    public bool IsRightCollision(Collider collider, bool canDamageInBody) =>
        canDamageInBody || headColliders.Count == 0 || IsPlayerCollision(collider);

    /// <summary>
    /// False for every collider when no head colliders are listed, whereas IsRightCollision then
    /// accepts them all. Hitters also uses this to recognise the player by a collider that has no
    /// attached body.
    /// </summary>
    public bool IsPlayerCollision(Collider collider) => headColliders.Contains(collider);

    public void HandleEasyInteraction(EnemyCreature enemy) => combat.TakeEasyContact(enemy);

    public void HandleDifficultInteraction(
        InteractionDamageBalance damageBalance, EnemyCreature enemy, float revealPlayerToAiDelay, Action? callback,
        float delayBeforeTakeDamage)
    {
        // Only a stronger enemy makes the player lose; an equal match and a sneak attack count as
        // not losing.
        bool isLosing = damageBalance == InteractionDamageBalance.EnemyIsStronger;
        combat.TakeJudgedContact(isLosing, enemy, revealPlayerToAiDelay, callback, delayBeforeTakeDamage);
    }

    public void ChangeMovementState(bool isEnabled) => Creature.IsMoveAndRotateEnabled = isEnabled;

    public void LockPlayer() => ChangeMovementState(false);

    public void MovePosition(Vector3 position) => Creature.MovePosition(position);

    public void MoveToPositionWithAnimation(Vector3 position, float rotateSpeed, Vector3 positionForRotation) =>
        Creature.ForceMoveToPositionWithAnimation(position, rotateSpeed, positionForRotation);

    /// <summary>Whoever asks twice must withdraw twice.</summary>
    public void SetInvisible(object objectId, bool isEnabled)
    {
        if (isEnabled)
        {
            wantToInvisibleObjects.Add(objectId);
        }
        else
        {
            wantToInvisibleObjects.Remove(objectId);
        }

        // If two objects ask and one withdraws, one entry is left and the player stays invisible.
        // Withdrawing without having asked removes nothing.
        isInvinsible = wantToInvisibleObjects.Count > 0;
    }

    /// <summary>Blinks, and ends with the body shown.</summary>
    public void ShowDamageEffect(Action? callback = null)
    {
        var blink = Tweens.Sequence().WithId(this).WhenCompleted(callback);
        for (int i = 0; i < damageEffectInfo.amountOfFlashes; i++)
        {
            // The first flash starts without a wait. Two flashes of 0.1 seconds hide the body at
            // 0, show it at 0.1, hide it at 0.2 and show it at 0.3. Each hide is paired with a
            // show, which is what leaves the body visible at the end.
            blink.ThenWait(i > 0 ? damageEffectInfo.durationOfFlash : 0).Then(() => Creature.ToggleRenderers(false))
                .ThenWait(damageEffectInfo.durationOfFlash).Then(() => Creature.ToggleRenderers(true));
        }
    }

    /// <summary>
    /// Touches only the glow renderer, and does nothing for a player without one.
    /// </summary>
    public void SetVisible(bool isVisible) => glowRenderer?.IsEnabled = isVisible;

    public void SetTriggerHash(int hash) => Creature.Animator?.SetTrigger(hash);

    public void ToggleCollisions(bool isEnabled)
    {
        Creature.Rigidbody.IsKinematic = true;
        allColliders.ForEach(collider => collider.IsEnabled = isEnabled);
    }

    public void DisableGameObjectInArm() => objectsInArms.ForEach(static carried => carried.SceneObject.SetActive(false));

    public void ToggleEffects(bool isEnabled)
    {
        if (!hasEffects)
        {
            return;
        }

        Action<EffectHandler> toggle = isEnabled ? static effect => effect.PlayLoopingEffect(true) : static effect => effect.StopEffect();
        // The latest request wins: if the effects are due to start in 0.5 seconds and a stop is
        // asked for after 0.2, the start is dropped and only the stop runs, after its own delay.
        Tweens.Kill(toggleEffectsId);
        Tweens.Delay(isEnabled ? enableEffectsDelay : disableEffectsDelay, () => effectHandlers.ForEach(toggle)).WithId(toggleEffectsId);
    }

    /// <summary>
    /// Static events can be raised only from inside this class, so this and RaiseUp open them to
    /// the rest of the assembly. EnemyInteractions listens to OnUp to end an enemy's escape.
    /// </summary>
    internal static void RaiseDown() => OnDown?.Invoke();

    internal static void RaiseUp() => OnUp?.Invoke();

    internal void IncreaseGlow(bool isHarmful) => glow.IncreaseGlow(isHarmful);

    protected override void Created()
    {
        // These events belong to types, not to instances, and would keep calling a destroyed
        // player. Any subscription added here needs its match in Destroyed.
        BaseGroundController.OnPlayerEnter += BaseGroundController_OnPlayerEnter;
        BaseGroundController.OnPlayerExit += BaseGroundController_OnPlayerExit;
        BonusLevelController.OnFeverModeStart += BonusLevelController_OnFeverModeStart;
        BonusLevelController.OnBonusLevelInitialized += BonusLevelController_OnBonusLevelInitialized;
        SuperCreaturesRoomController.OnShow += LockPlayer;
        SuperCreaturesRoomController.OnHide += SuperCreaturesRoomController_OnHide;
        AnimatablePlayer.OnNeedToggleSlowDown += Creature.ToggleSlowDown;
        // Without a renderer the glow is never given a material here.
        if (glowRenderer != null)
        {
            glow.Attach(glowRenderer.GetOwnMaterial(indexOfMaterial));
        }
    }

    protected override void Started() => growth.Start();

    protected override void Update()
    {
        glow.Tick(GameManager.DeltaTime);
        growth.Tick(GameManager.DeltaTime);
    }

    /// <summary>Whatever the other collider is, food, an enemy, a key or an area.</summary>
    protected override void TriggerEntered(Collider other) => growth.Grow();

    protected override void Destroyed()
    {
        BaseGroundController.OnPlayerEnter -= BaseGroundController_OnPlayerEnter;
        BaseGroundController.OnPlayerExit -= BaseGroundController_OnPlayerExit;
        BonusLevelController.OnFeverModeStart -= BonusLevelController_OnFeverModeStart;
        BonusLevelController.OnBonusLevelInitialized -= BonusLevelController_OnBonusLevelInitialized;
        SuperCreaturesRoomController.OnShow -= LockPlayer;
        SuperCreaturesRoomController.OnHide -= SuperCreaturesRoomController_OnHide;
        // Removal works because Creature is cached: the delegate has the same target as the one
        // added in Created.
        AnimatablePlayer.OnNeedToggleSlowDown -= Creature.ToggleSlowDown;
        // Three owners need three kills: the blink, the effects toggle and the wait before a
        // judged hit. A callback left running would act on a destroyed player.
        Tweens.Kill(this);
        Tweens.Kill(toggleEffectsId);
        Tweens.Kill(takeDamageDelayId);
        combat.Stop();
        growth.Stop();
        glow.Stop();
    }

    /// <summary>
    /// The player is its own key here, so ground entries and exits balance each other without
    /// disturbing requests made under other objects.
    /// </summary>
    private void BaseGroundController_OnPlayerEnter() => SetInvisible(this, true);

    private void BaseGroundController_OnPlayerExit() => SetInvisible(this, false);

    /// <summary>
    /// Replaces the speed outright, discarding any earlier multiplication.
    /// </summary>
    private void BonusLevelController_OnFeverModeStart() => Creature.CurrentSpeed = BonusLevelController.Instance.FeverModeCreatureSpeed;

    /// <summary>
    /// Scales whatever the speed is now: 4 with a multiplier of 1.5 becomes 6, and a second call
    /// would scale the 6 again.
    /// </summary>
    private void BonusLevelController_OnBonusLevelInitialized(BonusLevelByChunkInfo info) => Creature.CurrentSpeed *= info.speedMultiply;

    /// <summary>
    /// A named method rather than a lambda, so that Destroyed can unsubscribe it.
    /// </summary>
    private void SuperCreaturesRoomController_OnHide() => ChangeMovementState(true);
}
