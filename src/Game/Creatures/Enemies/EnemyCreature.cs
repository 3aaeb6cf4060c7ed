using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Ticks;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Ragdolls;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.Creatures.States;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.Enemies;

/// <summary>
/// Any creature or edible thing other than the player. It sits beside its body, and lives many lives between the spawner's pools
/// and the level.
/// </summary>
public sealed class EnemyCreature : UpdatedObject, IAimable
{
    internal int worth = 1;
    internal EnemyState enemyState;
    internal IdleStateInfo idleInfo = new();
    internal EscapeInfo escapeInfo = new();
    internal FlockStateInfo flockInfo = new();
    internal EndLevelHideInfo endLevelInfo = new();
    internal NavMeshIdleStateInfo navMeshIdleStateInfo = new();
    internal NavMeshPursuitInfo navMeshPursuitInfo = new();
    internal NavMeshEscapeInfo navMeshEscapeInfo = new();
    internal NavMeshEndLevelHideInfo navMeshEndLevelHideInfo = new();
    internal bool isAim;
    internal bool isHunter;
    internal HunterStateInfo hunterInfo = new();
    internal bool isNeedAttackAnimationOnCollision;
    internal bool canDamageInBody;
    internal Sprite? uiIcon;
    internal Sprite? uiArrowIcon;
    internal Creature creature = null!;
    internal State defaultState;
    internal List<BaseEnemyCreatureComponent> baseEnemyCreatureComponents = [];
    internal EffectHandler? deathEffectPrefab;
    internal float delayToDisable;
    internal Vector3 effectOffset;
    internal float scaleMultiply = 1;
    internal Collider collider = null!;
    internal List<Collider> allColliders = [];
    internal float sneakAttackAngle = 100;
    internal bool isBitable = true;
    internal bool disableCollisionOnAttackAnimation = true;
    internal bool hasCollisionDelay;
    internal float collisionDelay;
    internal bool isRagdollOnDie;
    internal Ragdoll? ragdoll;
    internal float delayBeforeHideAfterRagdoll;

    private readonly EnemyBrain brain;
    private readonly EnemyLife life;
    private readonly EnemyInteractions interactions;
    private bool isInitialized;
    private bool isRendererEnabled;
    private bool? isSavedRendererEnabled;
    private bool isDestroyingWhenHidden;

    public EnemyCreature()
    {
        brain = new EnemyBrain(this);
        life = new EnemyLife(this, brain);
        interactions = new EnemyInteractions(this, brain, life);
    }

    /// <summary>A killed enemy's worth is to be scored.</summary>
    public static event Action<int>? OnNeedUpdateScore;

    /// <summary>An enemy has died. Its score and its removal follow.</summary>
    public static event Action<EnemyCreature>? OnEnemyDestroyed;

    public Creature Creature => creature;

    public Collider Collider => collider;

    /// <summary>Null for an enemy that is parked, was dropped, or stands on a ground tile.</summary>
    public SpawnArea? Area { get; set; }

    public Vector3 FlockingPoint => Area?.FlockingPoint ?? Transform.Position;

    public State CurrentState => brain.CurrentState;

    public bool IsChasing => CurrentState is State.Hunter or State.NavMeshPursuit;

    public int Worth => worth;

    public bool IsBitable => isBitable;

    public bool IsHunter => isHunter;

    public bool IsAim => isAim;

    public Sprite? UiIcon => uiIcon;

    public Sprite? UiArrowIcon => uiArrowIcon;

    public Vector3? Position => this.Exists() ? Transform.Position : null;

    /// <summary>It was placed or made directly, and goes back to no pool.</summary>
    public bool IsPregenerated { get; set; }

    /// <summary>The template to whose pool it returns.</summary>
    public EnemyCreature? PoolId { get; set; }

    /// <summary>It is in the spawner's registry.</summary>
    public bool IsSubscribedOnOnCollisionEvent { get; set; }

    /// <summary>The spawner counts it as on the scene. Only then does it relay touches and ask to be removed.</summary>
    public bool IsActiveEnemy { get; set; }

    /// <summary>A mission asked for it.</summary>
    public bool IsSpecial { get; set; }

    /// <summary>While set, it ignores touches and keeps its visibility.</summary>
    public bool IsCollisionLocked { get; set; }

    /// <summary>It is removed as soon as it is out of view.</summary>
    public bool IsDestroyingWhenHidden
    {
        get => isDestroyingWhenHidden;
        set
        {
            isDestroyingWhenHidden = value;
            if (value && !creature.IsVisible)
            {
                NeedRemoveEnemy();
            }
        }
    }

    /// <summary>Begins a life. Nothing of the previous one carries over.</summary>
    public void Initialize(Creature player, SpawnArea? area, float fishFoodSpeedAnimationValue, bool isSettingMaterial, Material? material)
    {
        Area = area;
        IsCollisionLocked = IsDestroyingWhenHidden = IsSpecial = false;
        interactions.Abandon();
        life.Begin();
        ChangePlayerTransform(player.Transform);
        creature.Initialize(fishFoodSpeedAnimationValue, isSettingMaterial, material);
        brain.ResetToDefault();
        life.InitializeComponents();
        isInitialized = true;
    }

    public void SetNewAres(SpawnArea? area) => Area = area;

    public void ChangePlayerTransform(Transform player) =>
        endLevelInfo.playerTransform = flockInfo.playerTransform = hunterInfo.playerTransform = player;

    public void ForceOverrideWorth(int newWorth) => worth = newWorth;

    // Authoring aids: each gives the enemy one reaction, once, and lists every reaction on it anew.
    public void AddSpawnFoodOnDeath() => AddEnemyComponent<SpawnFoodOnDeathEnemyCreatureComponent>();

    public void AddSpawnSkeletonOnDeath() => AddEnemyComponent<SpawnSkeletonOnDeathEnemyCreatureComponent>();

    public void AddCameraShakeOnDeath() => AddEnemyComponent<CameraShakeOnDeathEnemyCreatureComponent>();

    public void AddGlowOnTakeDamage() => AddEnemyComponent<GlowOnTakeDamageEnemyCreatureComponent>();

    public void AddJumpOnTakeDamage() => AddEnemyComponent<JumpOnTakeDamageEnemyCreatureComponent>();

    public void AddSlowDownOnTakeDamage() => AddEnemyComponent<SlowDownOnTakeDamageEnemyCreatureComponent>();

    public override void UpdateObject(float deltaTime)
    {
        if (isRendererEnabled && Level.PlayerPosition.Exists())
        {
            brain.Tick(deltaTime, Level.PlayerPosition.GetPosition(creature));
        }
    }

    /// <summary>Its side of a touch that is not judged.</summary>
    public void HandleEasyInteraction(IPlayerDamageObject playerDamageObject) => interactions.HandleEasy(playerDamageObject);

    /// <summary>Its side of a touch that the stronger one wins.</summary>
    public void HandleDifficultInteraction(InteractionDamageBalance damageBalance, IPlayerDamageObject playerDamageObject) =>
        interactions.HandleDifficult(damageBalance, playerDamageObject);

    public bool IsSneakAttack(Vector3 attackerPosition) =>
        Transform.Forward.AngleTo(attackerPosition - Transform.Position) > sneakAttackAngle;

    public void ToggleRenderers(bool isEnabled)
    {
        creature.ToggleRenderers(isEnabled);
        if (IsDestroyingWhenHidden && !isEnabled)
        {
            NeedRemoveEnemy();
        }

        isRendererEnabled = isEnabled;
    }

    /// <summary>Leaves an enemy in the middle of an interaction as it is.</summary>
    public void TryToggleRenderers(bool isEnabled)
    {
        if (!IsCollisionLocked)
        {
            ToggleRenderers(isEnabled);
        }
    }

    /// <summary>Hides it behind a room, or brings it back as it was.</summary>
    public void ToggleRendererWithSaveState(bool isEnabled)
    {
        bool isShown = isEnabled && (isSavedRendererEnabled ?? true);
        isSavedRendererEnabled = isEnabled ? null : isRendererEnabled;
        ToggleRenderers(isShown);

        // One that was out of view keeps its colliders, or the field that shows what comes into view would never see it.
        ToggleColliders(isEnabled);
    }

    public void ToggleColliders(bool isEnabled)
    {
        collider.IsEnabled = isEnabled;
        foreach (var other in allColliders)
        {
            other.IsEnabled = isEnabled;
        }
    }

    public void DisableEnemy()
    {
        // A hit that landed after this would wound the next life, or score for an enemy that is gone.
        interactions.Abandon();
        IsCollisionLocked = false;
        ToggleRenderers(false);
        if (creature is { MovementType: MovementType.NavMesh, NavMeshAgent: { } agent })
        {
            agent.IsEnabled = false;
        }

        IsEnabled = false;
        ToggleColliders(false);
        creature.ResetHealthBar();
        Area = null;
    }

    public void EnableEnemy()
    {
        if (!IsEnabled)
        {
            life.Begin();
            ToggleRenderers(true);
            IsEnabled = true;
            ToggleColliders(true);
        }
    }

    public void LevelEnded(bool isNeedChangeOnFinishState)
    {
        if (!isInitialized)
        {
            return;
        }

        interactions.StopWaitingForPlayer();
        if (isNeedChangeOnFinishState)
        {
            brain.TransitTo(creature.MovementType == MovementType.NavMesh ? State.NavMeshEndLevelHide : State.EndLevelHide);
        }
    }

    /// <summary>Takes a hit: its health falls, its reactions follow, and a lethal one begins its death.</summary>
    internal void UpdateAfterCollision(IPlayerDamageObject playerDamageObject) => life.TakeHit(playerDamageObject);

    /// <summary>The closing steps of a death: it goes, scores, and leaves the scene.</summary>
    internal void CloseDeath()
    {
        DestroyEnemy();
        OnNeedUpdateScore?.Invoke(worth);
        NeedRemoveEnemy();
    }

    protected override void Created()
    {
        if (enemyState == EnemyState.None)
        {
            updateType = UpdateEnum.None;
        }

        base.Created();
        creature.OnCollision += Creature_OnCollision;
        creature.OnCollisionExit += Creature_OnCollisionExit;
        brain.ShareSettings();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        creature.OnCollision -= Creature_OnCollision;
        creature.OnCollisionExit -= Creature_OnCollisionExit;
        interactions.Abandon();
        brain.Release();
        Tweens.Kill(this);
    }

    private void AddEnemyComponent<T>() where T : BaseEnemyCreatureComponent, new()
    {
        if (Get<T>() == null)
        {
            SceneObject.Add(new T());
        }

        baseEnemyCreatureComponents = GetAllInChildren<BaseEnemyCreatureComponent>(includeInactive: true);
    }

    /// <summary>Plays its death and tells everyone that it died.</summary>
    private void DestroyEnemy()
    {
        life.PlayDeath();
        OnEnemyDestroyed?.Invoke(this);
        Area?.RemoveEnemyFromArea(this);
    }

    private void NeedRemoveEnemy()
    {
        if (IsActiveEnemy && IsSpecial)
        {
            EnemySpawner.Instance.SpecialEnemy_OnNeedRemove(this);
        }
        else if (IsActiveEnemy)
        {
            EnemySpawner.Instance.RemoveEnemy(this, isHunter, isNeedStoreInPool: !IsPregenerated, isNeedDestroy: false);
        }
    }

    private void Creature_OnCollision(Collider other)
    {
        if (IsActiveEnemy && Hitters.Find(other, canDamageInBody) is { } hitter)
        {
            EnemySpawner.Instance.Enemy_OnCollision(this, hitter);
        }
    }

    private void Creature_OnCollisionExit(Collider other)
    {
        if (IsActiveEnemy && Hitters.IsPlayerBody(other, canDamageInBody))
        {
            EnemySpawner.Instance.Enemy_OnCollisionExit(this);
        }
    }
}
