/*
 * Carries one plot through its work: the field's controller asks whether a state is new to the
 * plot, moves it there, and then has the state call back for clips, effects and thrown-out
 * creatures. Delayed clips and collision unlocks carry the plot as their tween id, so one kill
 * ends them at a restart or on destruction. The pointer arrow is taken from a pool when first
 * toggled, and goes back once it has finished hiding.
 */
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Farming.StateManagement;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.World.Farming;

/// <summary>One plot of a field. It remembers the state that it was last worked in, and shows what is done to it.</summary>
public sealed class FarmLand : Component, IAnimatable, IEffectable
{
    internal List<ClipPlayer> animations = [];
    internal List<AnimationEventSender> animationEventSenders = [];
    internal FarmArrow farmArrowPrefab = null!;
    internal bool isNeedOverrideArrowOffset;
    internal Vector3 overrideArrowOffset;

    private readonly List<EnemyCreature> dropOuts = [];
    private FarmingState? currentState;
    private FarmArrow? farmArrow;

    public event Action<FarmingState>? OnStateChanged;

    public static void PlayEffectInArm()
    {
        var carried = LevelManager.Instance.CurrentLevel.Player.ObjectsInArms;
        for (int i = 0; i < carried.Count; i++)
        {
            (carried[i] as EffectInArm)?.PlayEffects();
        }
    }

    /// <summary>
    /// Compares by reference, so a plot refuses the state it was last worked in. After a restart
    /// the remembered state is null, and any state but null is accepted.
    /// </summary>
    public bool CanTransitionTo(FarmingState? state) => state != currentState;

    public void TransitionTo(FarmingState state)
    {
        // Set before the event, so that listeners already find the plot refusing this state.
        currentState = state;
        TogglePointerArrow(false);
        OnStateChanged?.Invoke(state);
    }

    /// <summary>Forgets all work, and takes back what it has thrown out.</summary>
    public void StartOver()
    {
        // Without this, a delayed clip from the old round could still play on the reset plot.
        Tweens.Kill(this);
        currentState = null;
        // Only an arrow that was showing reaches StoreArrow; a hidden one skips the callback and
        // stays with the plot for reuse.
        farmArrow?.Toggle(false, StoreArrow);
        foreach (var dropOut in dropOuts)
        {
            // The list keeps its creatures until a restart, so some may have been destroyed
            // meanwhile.
            if (dropOut.Exists())
            {
                dropOut.SceneObject.Destroy();
            }
        }

        dropOuts.Clear();
    }

    public void ApplyAnimation(string animationName, bool isNeedDelay, MinMaxValue minMaxAnimationDelay)
    {
        foreach (var animation in animations)
        {
            if (isNeedDelay)
            {
                // Each clip draws its own delay, so they can start out of step.
                Tweens.Delay(minMaxAnimationDelay.RandomValue(), () => animation.Play(animationName)).WithId(this);
            }
            else
            {
                animation.Play(animationName);
            }
        }
    }

    public void ApplyEffect(EffectHandler effectPrefab) => effectPrefab.Instantiate(Transform.Position, Quaternion.Identity).PlayEffect();

    public void CreateDropOutObject(
        EnemyCreature? dropOutObjectPrefab, float addForce, Vector3 position, float noCollisionDuration, float explosionRadius,
        Vector3 spawnOffset)
    {
        if (dropOutObjectPrefab == null)
        {
            return;
        }

        var dropOut = dropOutObjectPrefab.Instantiate(Transform.Position + spawnOffset, Quaternion.Identity, Transform);
        dropOuts.Add(dropOut);
        dropOut.ToggleRenderers(true);
        dropOut.IsPregenerated = true;
        dropOut.IsCollisionLocked = true;
        // Lifts the lock set above after noCollisionDuration; a restart before then kills the
        // wait, and destroys the creature too.
        Tweens.Wait(noCollisionDuration, () => Unlock(dropOut)).WithId(this).WithTarget(dropOut);
        dropOut.Creature.Rigidbody.AddExplosionForce(addForce, position, explosionRadius);
        EnemySpawner.Instance.RegisterExtraEnemy(dropOut);
    }

    public void TryShowPointerArrow(FarmingState? state)
    {
        if (CanTransitionTo(state))
        {
            TogglePointerArrow(true);
        }
    }

    public void TogglePointerArrow(bool isEnabled)
    {
        if (farmArrow == null)
        {
            farmArrow = PoolManager.Instance.GetObject(farmArrowPrefab, Transform, Transform.Position);
            farmArrow.Initialize(Transform.Position, isNeedOverrideArrowOffset, overrideArrowOffset);
        }

        // The callback clears farmArrow, so the next toggle after a completed hide takes one from
        // the pool.
        farmArrow.Toggle(isEnabled, isEnabled ? null : StoreArrow);
    }

    protected override void Created() => animationEventSenders.ForEach(static sender => sender.OnEventWithText += Sender_OnEventWithText);

    protected override void Destroyed()
    {
        animationEventSenders.ForEach(static sender => sender.OnEventWithText -= Sender_OnEventWithText);
        Tweens.Kill(this);
    }

    private static void Unlock(EnemyCreature dropOut) => dropOut.IsCollisionLocked = false;

    private static void Sender_OnEventWithText(string clipName, ClipPlayer? animation) => animation?.Play(clipName);

    private void StoreArrow()
    {
        PoolManager.Instance.StoreObject(farmArrowPrefab, farmArrow, isNeedChangeParent: true);
        farmArrow = null;
    }
}
