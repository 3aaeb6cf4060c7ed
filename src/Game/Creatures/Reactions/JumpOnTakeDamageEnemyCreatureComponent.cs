/*
 * Moves a part out by jumpForce and back when the enemy survives a hit, provided jumpDelay has
 * passed since the last hop. A fatal hit starts no hop and finishes the one under way, so the part
 * is not left in mid-air. The component itself is the id of its tweens.
 */
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Makes a part of an enemy hop when it survives a hit.</summary>
public sealed class JumpOnTakeDamageEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    private const int JUMP_TWEEN_RECYCLE_COUNT = 2;

    internal Transform jumpTransform = null!;
    internal Vector3 jumpForce;

    /// <summary>The least time between two hops.</summary>
    internal float jumpDelay;

    internal AnimationInfo jumpAnimationInfo = new();

    private Creature creature = null!;
    private float currentJumpDelay = float.PositiveInfinity;

    public override void Initialize(EnemyCreature enemyCreature) => creature = enemyCreature.Creature;

    public override void CreatureAttacked()
    {
        if (creature.Health <= 0)
        {
            Tweens.Complete(this);
        }
        else if (currentJumpDelay >= jumpDelay)
        {
            // Must come before LocalPosition is read: with a jumpForce of 1 up from 0, a hop begun
            // at 0.5 would take 0.5 as its ground and settle there.
            Tweens.Complete(this);
            currentJumpDelay = 0;
            var hop = jumpTransform.TweenLocalPosition(jumpTransform.LocalPosition + jumpForce, jumpAnimationInfo.duration);
            jumpAnimationInfo.Setup(hop.WithLoops(JUMP_TWEEN_RECYCLE_COUNT, LoopType.Yoyo), this);
        }
    }

    protected override void Update() => currentJumpDelay += GameManager.DeltaTime;

    protected override void Destroyed() => Tweens.Kill(this);
}
