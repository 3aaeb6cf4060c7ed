using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Weapons;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.Contacts;

/// <summary>The rule book for touches between the player and enemies: it decides who is hurt, and lets both sides react.</summary>
public sealed class PlayerCollisionsComponentSystem : BaseLevelComponentSystem
{
    private readonly RepeatedAttack repeatedAttack = new();
    private readonly List<EnemyCreature> touchingHunters = [];
    private ChunkCollisionComponent rules = null!;
    private bool isCollisionAvailable = true;

    public override void Initialize(CreatureChunk chunk, Level level)
    {
        base.Initialize(chunk, level);
        rules = chunk.GetChunkComponent<ChunkCollisionComponent>()
            ?? throw new InvalidOperationException($"{chunk.Name} has no {nameof(ChunkCollisionComponent)}.");
    }

    public override void UpdateLevelComponent()
    {
        repeatedAttack.Tick(GameManager.DeltaTime, player, rules.attackCooldown);
        JudgeLastingTouches();
    }

    protected override void Created()
    {
        EnemySpawner.OnEnemyCollision += EnemySpawner_OnCollision;
        EnemySpawner.OnCollisionExit += repeatedAttack.StopFor;
        EnemyCreature.OnEnemyDestroyed += repeatedAttack.StopFor;
    }

    protected override void Destroyed()
    {
        EnemySpawner.OnEnemyCollision -= EnemySpawner_OnCollision;
        EnemySpawner.OnCollisionExit -= repeatedAttack.StopFor;
        EnemyCreature.OnEnemyDestroyed -= repeatedAttack.StopFor;
        Tweens.Kill(this);
    }

    private static bool IsMarked<T>(EnemyCreature enemy) where T : BaseCreatureType => enemy.Creature.TryGetCreatureType<T>() != null;

    private void EnemySpawner_OnCollision(EnemyCreature sender, IPlayerDamageObject hitter)
    {
        if (!currentLevel.Exists() || !currentLevel.IsLevelActive || (player.IsInvisible && sender.IsHunter))
        {
            return;
        }

        if (IsMarked<AnimatePlayerForDamageCreatureType>(sender))
        {
            repeatedAttack.Start(sender);
        }
        else if (IsMarked<CollectInCollisionCreatureType>(sender) || IsMarked<SimpleCollisionCreatureType>(sender))
        {
            HandleDamageBothCollision(sender, hitter);
        }
        else if (IsMarked<OtherObjectCollisionCreatureType>(sender))
        {
            HandleOtherObjectCollision(sender, hitter);
        }
        else if (rules.damageType == DamageType.DamageBoth)
        {
            HandleDamageBothCollision(sender, hitter);
        }
        else if (rules.damageType == DamageType.DamageWhoStronger)
        {
            HandleWhoStrongerDamageCollision(sender, hitter);
        }
    }

    /// <summary>A hunter that never lets go makes no new contact, and would circle its prey harmlessly for ever.</summary>
    private void JudgeLastingTouches()
    {
        touchingHunters.RemoveAll(static hunter => !hunter.Exists() || !hunter.IsTouchingPlayer);
        if (isCollisionAvailable && touchingHunters.Find(static hunter => hunter.IsChasing) is { } chaser)
        {
            EnemySpawner_OnCollision(chaser, player);
        }
    }

    private void HandleOtherObjectCollision(EnemyCreature enemy, IPlayerDamageObject hitter)
    {
        if (hitter.IsPlayer)
        {
            HandleWhoStrongerDamageCollision(enemy, hitter);
        }
        else
        {
            enemy.HandleEasyInteraction(hitter);
        }
    }

    private void HandleDamageBothCollision(EnemyCreature enemy, IPlayerDamageObject hitter)
    {
        player.HandleEasyInteraction(enemy);

        // A pawn's touch does no harm, but what needs no spear, a coin or a piece of meat, it picks up for the whole crowd.
        enemy.HandleEasyInteraction(hitter.IsPlayer && enemy.Get<WeaponTarget>() == null ? player : hitter);
    }

    private void HandleWhoStrongerDamageCollision(EnemyCreature enemy, IPlayerDamageObject hitter)
    {
        if (enemy.IsHunter && !touchingHunters.Contains(enemy))
        {
            touchingHunters.Add(enemy);
        }

        if (!isCollisionAvailable || !player.Creature.IsMoveAndRotateEnabled || enemy.IsCollisionLocked)
        {
            return;
        }

        var balance = GetDamageBalance(enemy);
        enemy.HandleDifficultInteraction(balance, hitter);
        player.HandleDifficultInteraction(balance, enemy, rules.revealPlayerToAiDelay, null, enemy.Creature.PrepareToAtackDuration);
        isCollisionAvailable = false;
        Tweens.Wait(rules.collisionCooldown, () => isCollisionAvailable = true).WithId(this);
    }

    private InteractionDamageBalance GetDamageBalance(EnemyCreature enemy)
    {
        if (enemy.Creature.Size < player.Creature.Size)
        {
            return InteractionDamageBalance.PlayerIsStronger;
        }

        if (enemy.IsSneakAttack(player.Transform.Position))
        {
            return InteractionDamageBalance.SneakAttackToEnemy;
        }

        return enemy.Creature.Size == player.Creature.Size ? InteractionDamageBalance.Equal : InteractionDamageBalance.EnemyIsStronger;
    }
}
