using FinToFur.Game.Core.Flow;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Visuals;

namespace FinToFur.Game.Creatures.Bodies;

/// <summary>Everything that a <see cref="Creature"/> tells its animator. All of it is skipped while there is none.</summary>
internal sealed class CreatureAnimation(Creature creature)
{
    private static readonly int SpeedId = Animator.Hash(Creature.SPEED_KEY);
    private static readonly int RotationId = Animator.Hash(Creature.ROTATION_KEY);
    private static readonly int WalkId = Animator.Hash(Creature.WALK);

    private readonly RotationBlender blender = new();
    private bool isNeedChangeSpeedAnimationValue = true;
    private MovementAnimationState? movementAnimationState;
    private AttackAnimationState? attackAnimationState;

    private Animator? Animator => creature.animator;

    /// <summary>Asks the animator for its states now, or at their first use.</summary>
    public void FetchStates()
    {
        movementAnimationState = Animator?.GetBehaviour<MovementAnimationState>();
        attackAnimationState = Animator?.GetBehaviour<AttackAnimationState>();
    }

    /// <summary>A model borrowed anew brings an animator of its own, whose states are asked for again.</summary>
    public void ForgetStates()
    {
        movementAnimationState = null;
        attackAnimationState = null;
    }

    public void Face(Vector3 forward) => blender.Reset(forward);

    public void Fire(int trigger) => Animator?.SetTrigger(trigger);

    public void ShowSpeed(float value) => Animator?.SetFloat(SpeedId, value, creature.speedDampTime, GameManager.SmoothDeltaTime);

    /// <summary>Leans the body into its turn, as the blender lets it.</summary>
    public void ChangeRotationAnimation(Vector3 forward)
    {
        float seconds = GameManager.SmoothDeltaTime;
        Animator?.SetFloat(RotationId, blender.Blend(forward, seconds * creature.animationBlendSpeed, seconds * creature.animationEpsilon));
    }

    /// <summary>Shows a step of the transform mover, unless the body keeps a pace of its own.</summary>
    public void ShowStep(float speed, Vector3 forward)
    {
        ChangeRotationAnimation(forward);
        if (isNeedChangeSpeedAnimationValue)
        {
            ShowSpeed(speed);
        }
    }

    public void KeepSpeed(float value, bool isDamping)
    {
        if (value <= 0 || Animator == null)
        {
            return;
        }

        isNeedChangeSpeedAnimationValue = false;
        if (isDamping)
        {
            ShowSpeed(value);
        }
        else
        {
            Animator.SetFloat(SpeedId, value);
        }
    }

    public void StartWalking()
    {
        Animator?.SetFloat(SpeedId, 0);
        Animator?.SetFloat(RotationId, 0);
        Fire(WalkId);
    }

    /// <summary>A body that lacks the animation calls back at once, so that nobody waits for ever.</summary>
    public void Interact(InteractionAnimation interaction, Action? callback)
    {
        int trigger = Creature.GetAnimationTriggerHash(interaction);
        switch (interaction)
        {
            case InteractionAnimation.TakeDamage
                when creature.isTakingDamageAnimationEnabled
                && (movementAnimationState ??= Animator?.GetBehaviour<MovementAnimationState>()) is { } movement:
                movement.CallAtNextEnter(callback);
                Fire(trigger);
                break;
            case InteractionAnimation.Die when creature.isTakingDamageAnimationEnabled:
                Tweens.Wait(creature.deathAnimationDuration, callback).WithId(creature);
                Fire(trigger);
                break;
            case InteractionAnimation.Attack
                when creature.isAttackAnimationEnabled
                && (attackAnimationState ??= Animator?.GetBehaviour<AttackAnimationState>()) is { } attack:
                attack.CallAtNextExit(callback);
                if (!attack.IsInState)
                {
                    Fire(trigger);
                }

                break;
            default:
                callback?.Invoke();
                break;
        }
    }
}
