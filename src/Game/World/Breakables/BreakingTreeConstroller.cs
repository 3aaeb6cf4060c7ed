/*
 * Replaces a standing tree with loose parts that are thrown away from the player while they
 * shrink. A touch on the trigger collider breaks it at once, or after a delay in which the player
 * is held and plays an attack; ForceBreakTree can also be called directly. One flag blocks
 * breaking both for a tree already broken and for a player who cannot break it. Tidy cancels
 * whatever is pending, and Initialize stands the tree up again.
 */
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.World.Breakables;

/// <summary>A tree that bursts into parts, which fly away from the player and shrink to nothing. It may throw out food.</summary>
public sealed class BreakingTreeConstroller : BreakableController
{
    public const string ATTACK_TREE_ANIMATION_TRIGGER_KEY = "AttackTree";

    private static readonly int AttackTreeId = Animator.Hash(ATTACK_TREE_ANIMATION_TRIGGER_KEY);

    internal bool isBreakingWithPlayerAnimation;
    internal float delayToBreaking;
    internal bool isSpawnFoodOnDeath;
    internal SpawnFoodOnDeathEnemyCreatureComponent? foodSpawnController;
    internal bool isBreakByOtherControllers;
    internal Collider? collisionTriggerCollider;
    internal float addedXDirectionForceForBreaking;
    internal float addedForceMagnitude;
    internal MinMaxVector3 minMaxAddedTorqueForce;
    internal Transform treeTransform = null!;
    internal BreakingTree breakingTreePrefab = null!;
    internal SceneObject ragdollPalm = null!;
    internal List<RigidBody> treeBones = [];
    internal PhysicsObject? physicsObject;

    /// <summary>
    /// Keeps the delayed break apart from the shrink tweens, whose id is the component itself.
    /// </summary>
    private readonly object delayTreeBreakingAnimationId = new();
    private readonly PlayerHold hold;
    private BreakingTree? brokenTree;
    private bool isTreeBreaking;

    public BreakingTreeConstroller() => hold = new(this);

    public static event Action? OnTreeBreaking;

    /// <summary>It stands, and this player can break it.</summary>
    public bool IsBreakable => !isTreeBreaking;

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        isTreeBreaking = false;
        ragdollPalm.SetActive(true);
        // Leaves the flag false and listens to no touches, so only a call to ForceBreakTree breaks
        // this tree, whatever the player's own ability.
        if (isBreakByOtherControllers)
        {
            return;
        }

        collisionTriggerCollider?.IsEnabled = player.CanBreakTrees;
        isTreeBreaking = !player.CanBreakTrees;
        if (player.CanBreakTrees)
        {
            Listen();
            treeBones.ForEach(static bone => bone.IsKinematic = true);
            physicsObject?.DisablePhysics();
        }
    }

    public void ForceBreakTree()
    {
        if (isTreeBreaking || !CurrentPlayer.Exists())
        {
            return;
        }

        // Set before anything is spawned or announced, so a call made from a handler of the event
        // returns at the check above.
        isTreeBreaking = true;
        var away = (treeTransform.Position - CurrentPlayer.Transform.Position).Flat().Normalized();
        brokenTree = breakingTreePrefab.Instantiate(Transform);
        foreach (var part in brokenTree.Parts)
        {
            var aside = Vector3.UnitX * Chance.Range(-addedXDirectionForceForBreaking, addedXDirectionForceForBreaking);
            // Normalising before scaling lets the sideways share turn a part without changing its
            // speed. With away (0, 0, 1), aside 0.75 and magnitude 10, the sum has length 1.25 and
            // the push is (6, 0, 8), still 10 long.
            part.AddForce((away + aside).Normalized() * addedForceMagnitude, ForceMode.VelocityChange);
            part.AddTorque(minMaxAddedTorqueForce.RandomValue());
            // The first part to finish removes the whole broken tree; later calls find nothing
            // left.
            Shrink(part, this).WhenCompleted(RemoveParts);
        }

        if (isSpawnFoodOnDeath)
        {
            foodSpawnController?.CreatureDeath();
        }

        ragdollPalm.SetActive(false);
        OnTreeBreaking?.Invoke();
    }

    protected override void Disabled() => Tidy();

    protected override void Tidy()
    {
        Tweens.Kill(this);
        Tweens.Kill(delayTreeBreakingAnimationId);
        // A killed delay never reaches its own release, so the player is let go here.
        hold.Free();
        RemoveParts();
    }

    protected override void Creature_OnCollision(Collider other)
    {
        if (other != collisionTriggerCollider)
        {
            return;
        }

        // One touch is enough: a second during the delay would start another attack.
        StopListening();

        // A player whom something else holds is not this tree's to let go.
        if (isBreakingWithPlayerAnimation && CurrentPlayer is { } player && PlayerHold.CanTake(player))
        {
            Attack(player);
        }
        else
        {
            ForceBreakTree();
        }
    }

    private void Attack(Player player)
    {
        hold.Take(player);
        player.SetTriggerHash(AttackTreeId);
        // The flag is still false during the wait, so another caller may break the tree first. The
        // delayed call then returns early, and the hold is released all the same.
        Tweens.Delay(delayToBreaking, () =>
        {
            ForceBreakTree();
            hold.Free();
        }).WithId(delayTreeBreakingAnimationId);
    }

    private void RemoveParts()
    {
        if (brokenTree.Exists())
        {
            brokenTree.SceneObject.Destroy();
        }

        brokenTree = null;
    }
}
