/*
 * Swaps a whole stone for a set of loose pieces at the first valid touch, then drops the pieces
 * one by one as they are touched. Contacts come from the player's creature and from a static
 * spawner event, and both end in one handler. That handler goes by the created rock: while it is
 * null a touch can only crack the stone, afterwards a touch is matched against the pieces.
 * Initialize can run again, and makes the stone whole for the next player.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.World.Breakables;

/// <summary>A rock that cracks at a stone breaker's touch. Each piece that he then walks into falls, shrinks and is gone.</summary>
public sealed class BreakingRockController : BreakableController
{
    internal BreakingRock breakingRock = null!;
    internal Collider rockTriggerCollider = null!;
    internal SceneObject normalStone = null!;
    internal Collider[] disableOnDestroyCollider = [];

    private BreakingRock? createdBreakingRock;
    private int deletedBreakingStones;

    /// <summary>Raised for each piece that falls.</summary>
    public static event Action? OnRockBreaking;

    public bool IsWhole => normalStone.IsActiveSelf;

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        // Removing first keeps repeated calls from stacking subscriptions, which would handle one
        // touch twice.
        EnemySpawner.OnCreatureCollision -= EnemySpawner_OnCreatureCollision;
        EnemySpawner.OnCreatureCollision += EnemySpawner_OnCreatureCollision;
        deletedBreakingStones = 0;
        SetWhole(true);
        if (player.CanBreakStones)
        {
            Listen();
        }
    }

    protected override void Destroyed()
    {
        EnemySpawner.OnCreatureCollision -= EnemySpawner_OnCreatureCollision;
        base.Destroyed();
    }

    protected override void Tidy()
    {
        // Each shrink tween has its piece's collider as id, so they are ended one by one, before
        // the objects they act on are destroyed.
        foreach (var piece in createdBreakingRock?.BreakingColliders ?? [])
        {
            Tweens.Kill(piece);
        }

        if (createdBreakingRock.Exists())
        {
            createdBreakingRock.SceneObject.Destroy();
        }

        createdBreakingRock = null;
    }

    protected override void Creature_OnCollision(Collider other)
    {
        if (createdBreakingRock is not { } rock)
        {
            if (other == rockTriggerCollider)
            {
                Crack();
            }

            return;
        }

        // The index found among the colliders picks the body, so both lists must keep the same
        // order. It is -1 for a collider that is no piece, and a running tween marks a piece that
        // is already falling.
        int index = rock.breakingColliders.IndexOf(other);
        if (index >= 0 && !Tweens.IsRunning(other))
        {
            Topple(rock, rock.BreakingBodies[index], other);
        }
    }

    // Only the stone breaker's own touches count, as they do through his contact event.
    private void EnemySpawner_OnCreatureCollision(Creature creature, Collider other)
    {
        if (CurrentPlayer is { CanBreakStones: true } player && creature == player.Creature)
        {
            Creature_OnCollision(other);
        }
    }

    private void SetWhole(bool isWhole)
    {
        normalStone.SetActive(isWhole);
        rockTriggerCollider.IsEnabled = isWhole;
        foreach (var collider in disableOnDestroyCollider)
        {
            collider.IsEnabled = isWhole;
        }
    }

    private void Crack()
    {
        createdBreakingRock = breakingRock.Instantiate(Transform);
        createdBreakingRock.Transform.LocalPosition = normalStone.Transform.LocalPosition;
        createdBreakingRock.Transform.LocalScale = normalStone.Transform.LocalScale;
        // Kinematic bodies hang in place and trigger colliders report a touch without blocking,
        // until Topple reverses both for one piece.
        createdBreakingRock.breakingBodies.ForEach(static body => body.IsKinematic = true);
        createdBreakingRock.breakingColliders.ForEach(static collider => collider.IsTrigger = true);
        SetWhole(false);
    }

    private void Topple(BreakingRock rock, RigidBody body, Collider collider)
    {
        body.IsKinematic = false;
        collider.IsTrigger = false;
        rock.PlayEffect(body.Position);
        OnRockBreaking?.Invoke();
        // The piece moves freely until its shrink starts; Settle then freezes it and takes its
        // collider out of play.
        Shrink(body, collider).WhenStarted(Settle).WhenCompleted(Remove);

        void Settle()
        {
            body.IsKinematic = true;
            collider.IsEnabled = false;
        }

        void Remove()
        {
            body.SceneObject.Destroy();
            // With three pieces, the third removal brings the count to 3 and clears away the
            // emptied rock.
            if (++deletedBreakingStones == rock.BreakingBodies.Count)
            {
                Tidy();
            }
        }
    }
}
