/*
 * Ties each bite to the player's animation. A touch of the trigger collider starts one: the player
 * is held, turned to the tree and given the biting clip, whose events do the rest. The landing
 * event throws wood, shrinks some parts away and lets him go; another event ends the bite and
 * tries for the next without a new touch. This goes on until too few parts are left or the player
 * can't be taken. EndBite undoes what StartBite sets up.
 */
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Woodwork;

/// <summary>A tree that the player fells bite by bite. Each bite throws out a ring of wood, and a felled tree never grows again.</summary>
public sealed class ChoppingTreeController : BaseGroundController
{
    public const string TROW_ANIMATION_TRIGGER = "Bite";

    private const int BITE_LANDS = 0;

    /// <summary>A bite that a hunter cuts short sends no more events, so the tree gives up on it after this long.</summary>
    private const float LONGEST_BITE_SECONDS = 0.9f;

    private static readonly int BiteId = Animator.Hash(TROW_ANIMATION_TRIGGER);

    internal Creature creature = null!;
    internal Collider triggerCollider = null!;
    internal AnimationInfo rotatePlayerAnimationInfo = new();
    internal List<Transform> treePartsForBroken = [];
    internal int amountOfPart = 1;
    internal AnimationInfo removePartAnimationInfo = new();
    internal EnemyCreature brokenWoodPrefab = null!;
    internal int amountOfWood;
    internal float foodCircleRadius;
    internal Vector3 foodSpawnOffset;
    internal float explosionForce;
    internal float explosionRadius;
    internal float noCollisionDuration;

    /// <summary>
    /// An id apart from the tree's own, so that ending a bite kills its timer and leaves the
    /// shrinking of parts, which runs under the tree itself, to finish.
    /// </summary>
    private readonly object patienceId = new();
    private readonly PlayerHold hold;
    private bool isAttacking;
    private bool idWoodComplete;

    public ChoppingTreeController() => hold = new(this);

    public bool IsUsedUp => idWoodComplete;

    public override void Initialize(Player player)
    {
        // Lets go of the previous player before the base call takes the new one, or a second call
        // would leave old handlers behind and double them. The creature must be set by now.
        StopListening();
        base.Initialize(player);
        player.Creature.OnCollision += PlayerCreature_OnCollision;
        player.Creature.OnCollisionExit += PlayerCreature_OnCollisionExit;
        creature.OnCollision += Creature_OnCollision;
    }

    protected override void Disabled() => EndBite();

    protected override void Destroyed()
    {
        StopListening();
        Tweens.Kill(this);
    }

    private void StopListening()
    {
        EndBite();
        CurrentPlayer?.Creature.OnCollision -= PlayerCreature_OnCollision;
        CurrentPlayer?.Creature.OnCollisionExit -= PlayerCreature_OnCollisionExit;
        creature.OnCollision -= Creature_OnCollision;
    }

    // The tree's own contacts are off for as long as it is being touched.
    private void Creature_OnCollision(Collider other) => creature.IsTriggerCollisionEnabled = false;

    /// <summary>
    /// Leaving some other collider adds false and changes nothing; leaving the trigger switches the
    /// contacts on again.
    /// </summary>
    private void PlayerCreature_OnCollisionExit(Collider other) => creature.IsTriggerCollisionEnabled |= other == triggerCollider;

    private void PlayerCreature_OnCollision(Collider other)
    {
        if (other == triggerCollider && !creature.IsTriggerCollisionEnabled)
        {
            StartBite();
        }
    }

    private void AnimationEventSender_OnEvent(int index)
    {
        if (index != BITE_LANDS)
        {
            // Ending first clears isAttacking, without which StartBite would turn back at its
            // guard.
            EndBite();
            StartBite();
        }
        else if (hold.Held != null)
        {
            SpawnWood();
            RemoveParts();
            // Freed last, since Held decides above whether a landing counts. isAttacking stays
            // set, so a new touch can't start a bite before this one ends.
            hold.Free();
        }
    }

    private void StartBite()
    {
        if (isAttacking || idWoodComplete || !CurrentPlayer.Exists() || !PlayerHold.CanTake(CurrentPlayer))
        {
            return;
        }

        isAttacking = true;
        CurrentPlayer.AnimationEventSender.OnEvent += AnimationEventSender_OnEvent;
        hold.Take(CurrentPlayer);
        hold.Turn(CurrentPlayer, CustomMath.YAngle(Transform.Position - CurrentPlayer.Transform.Position), rotatePlayerAnimationInfo);
        CurrentPlayer.SetTriggerHash(BiteId);
        Tweens.Wait(LONGEST_BITE_SECONDS, EndBite).WithId(patienceId);
    }

    private void EndBite()
    {
        Tweens.Kill(patienceId);
        CurrentPlayer?.AnimationEventSender.OnEvent -= AnimationEventSender_OnEvent;
        isAttacking = false;
        hold.Free();
    }

    /// <summary>Throws the wood out on a ring round the tree, from a random start, to be eaten once it has flown apart.</summary>
    public void SpawnWood() =>
        new FoodRing(brokenWoodPrefab, amountOfWood, foodCircleRadius, foodSpawnOffset, explosionForce, explosionRadius)
            .Throw(this, noCollisionDuration, turn: Chance.Range(0, MathF.Tau));

    private void RemoveParts()
    {
        if (treePartsForBroken.Count < amountOfPart)
        {
            return;
        }

        foreach (var part in treePartsForBroken.RemoveSequence(treePartsForBroken.Take(amountOfPart)))
        {
            removePartAnimationInfo.Setup(part.TweenScale(0, removePartAnimationInfo.duration), this);
        }

        // With 5 parts and 2 to a bite, 3 are left after the first bite and 1 after the second. 1
        // is less than 2, so the tree is used up and that last part stays.
        idWoodComplete = treePartsForBroken.Count < amountOfPart;
    }
}
