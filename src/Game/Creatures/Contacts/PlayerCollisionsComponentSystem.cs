using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.Contacts;

/// <summary>The rule book for touches between the player and enemies: it decides who is hurt, and lets both sides react.</summary>
public sealed class PlayerCollisionsComponentSystem : BaseLevelComponentSystem
{
    private ChunkCollisionComponent chunkCollisionComponent = null!;
    private bool isCollisionAvailable = true;

    /// <summary>The player attacks <see cref="senderCreature"/> each time this has run for the attack cooldown.</summary>
    private bool isPlayerInCollisionDelay;

    private EnemyCreature? senderCreature;
    private float playerInCollisionDuration;

    /// <summary>
    /// Touches of the player's own body that began before the level ran or while the enemy was locked, and last still; they
    /// are judged once the level runs and the lock is off. An exit or a death forgets them.
    /// </summary>
    private readonly List<EnemyCreature> heldTouches = [];

    public override void Initialize(CreatureChunk chunk, Level level)
    {
        base.Initialize(chunk, level);
        chunkCollisionComponent = chunk.GetChunkComponent<ChunkCollisionComponent>()
            ?? throw new InvalidOperationException($"{chunk.Name} has no {nameof(ChunkCollisionComponent)}.");
        heldTouches.Clear();
    }

    /// <summary>Counts the contact with an enemy that the player attacks on a timer.</summary>
    public override void UpdateLevelComponent()
    {
        if (heldTouches.Count > 0 && currentLevel.IsLevelActive)
        {
            JudgeHeldTouches();
        }

        if (!isPlayerInCollisionDelay || !senderCreature.Exists())
        {
            return;
        }

        playerInCollisionDuration += GameManager.DeltaTime;
        if (playerInCollisionDuration >= chunkCollisionComponent.attackCooldown)
        {
            isPlayerInCollisionDelay = false;
            player.HandleDifficultInteraction(InteractionDamageBalance.PlayerIsStronger, senderCreature, 0, AttackFinished, 0);
            playerInCollisionDuration = 0;
        }
    }

    protected override void Created()
    {
        EnemySpawner.OnEnemyCollision += EnemySpawner_OnCollision;
        EnemySpawner.OnCollisionExit += StopAttackTimerFor;
        EnemyCreature.OnEnemyDestroyed += StopAttackTimerFor;
        EnemySpawner.OnCollisionExit += ForgetHeldTouch;
        EnemyCreature.OnEnemyDestroyed += ForgetHeldTouch;
    }

    protected override void Destroyed()
    {
        EnemySpawner.OnEnemyCollision -= EnemySpawner_OnCollision;
        EnemySpawner.OnCollisionExit -= StopAttackTimerFor;
        EnemyCreature.OnEnemyDestroyed -= StopAttackTimerFor;
        EnemySpawner.OnCollisionExit -= ForgetHeldTouch;
        EnemyCreature.OnEnemyDestroyed -= ForgetHeldTouch;
        Tweens.Kill(this);
    }

    private static bool IsMarked<T>(EnemyCreature enemy) where T : BaseCreatureType => enemy.Creature.TryGetCreatureType<T>() != null;

    private void EnemySpawner_OnCollision(EnemyCreature sender, IPlayerDamageObject hitter)
    {
        if (!currentLevel.Exists())
        {
            return;
        }

        // A touch counts only when it begins, and a player set down against food or a bush before his first push stays
        // there: he could not eat it without backing away first. Such a touch of his own body waits for the start.
        if (!currentLevel.IsLevelActive)
        {
            if (!currentLevel.IsLevelStarted && ReferenceEquals(hitter, player) && !sender.IsHunter)
            {
                Hold(sender);
            }

            return;
        }

        if (player.IsInvisible && sender.IsHunter)
        {
            return;
        }

        // A touch begins once, and a player who bites food and goes on pressing against it stays there: a touch of his
        // body that begins while the food is locked by the bite under way would leave him unable to bite it again
        // without backing away first. Such a touch of food or of a thing to break waits for the lock to end. A spear's or a
        // pawn's is dropped, and so is one of a bush, a hunter or a creature bigger than he.
        if (sender.IsCollisionLocked && ReferenceEquals(hitter, player) && IsFood(sender))
        {
            Hold(sender);
            return;
        }

        if (IsMarked<AnimatePlayerForDamageCreatureType>(sender))
        {
            playerInCollisionDuration = 0;
            isPlayerInCollisionDelay = true;
            senderCreature = sender;
            return;
        }

        if (IsMarked<CollectInCollisionCreatureType>(sender) || IsMarked<SimpleCollisionCreatureType>(sender))
        {
            HandleDamageBothCollision(sender, hitter);
        }
        else if (IsMarked<OtherObjectCollisionCreatureType>(sender))
        {
            HandleOtherObjectCollision(sender, hitter);
        }
        else if (chunkCollisionComponent.damageType == DamageType.DamageBoth)
        {
            HandleDamageBothCollision(sender, hitter);
        }
        else if (chunkCollisionComponent.damageType == DamageType.DamageWhoStronger)
        {
            HandleWhoStrongerDamageCollision(sender, hitter);
        }
    }

    private bool IsFood(EnemyCreature enemy) =>
        !enemy.IsHunter
        && !IsMarked<AnimatePlayerForDamageCreatureType>(enemy)
        && (IsMarked<CollectInCollisionCreatureType>(enemy)
            || IsMarked<SimpleCollisionCreatureType>(enemy)
            || IsMarked<OtherObjectCollisionCreatureType>(enemy)
            || enemy.Creature.Size <= player.Creature.Size);

    private void JudgeHeldTouches()
    {
        var touches = heldTouches.ToArray();
        heldTouches.Clear();
        foreach (var enemy in touches)
        {
            if (!enemy.Exists() || !enemy.IsActiveEnemy)
            {
                continue;
            }

            if (enemy.IsCollisionLocked)
            {
                heldTouches.Add(enemy);
            }
            else
            {
                EnemySpawner_OnCollision(enemy, player);
            }
        }
    }

    private void Hold(EnemyCreature enemy)
    {
        if (!heldTouches.Contains(enemy))
        {
            heldTouches.Add(enemy);
        }
    }

    private void ForgetHeldTouch(EnemyCreature enemy) => heldTouches.Remove(enemy);

    private void AttackFinished()
    {
        playerInCollisionDuration = 0;
        isPlayerInCollisionDelay = true;
        if (senderCreature.Exists())
        {
            senderCreature.HandleEasyInteraction(player);
        }
    }

    private void StopAttackTimerFor(EnemyCreature enemy)
    {
        if (enemy == senderCreature)
        {
            isPlayerInCollisionDelay = false;
            senderCreature = null;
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
        enemy.HandleEasyInteraction(hitter);
    }

    private void HandleWhoStrongerDamageCollision(EnemyCreature enemy, IPlayerDamageObject hitter)
    {
        if (!isCollisionAvailable || !player.Creature.IsMoveAndRotateEnabled || enemy.IsCollisionLocked)
        {
            return;
        }

        var balance = GetDamageBalance(enemy);
        enemy.HandleDifficultInteraction(balance, hitter);
        player.HandleDifficultInteraction(balance, enemy, chunkCollisionComponent.revealPlayerToAiDelay, null, enemy.Creature.PrepareToAtackDuration);
        isCollisionAvailable = false;
        Tweens.Wait(chunkCollisionComponent.collisionCooldown, () => isCollisionAvailable = true).WithId(this);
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
