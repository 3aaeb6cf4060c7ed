using System.Diagnostics.CodeAnalysis;
using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.Core.Levels;

/// <summary>Keeps the last level's player while the next level is built, and then swaps the old body for the new one.</summary>
public sealed class LevelTransitionController : Singleton<LevelTransitionController>
{
    internal float transitionDuration;
    internal float delayBeforeTransformation;
    internal AnimationInfo scaleAnimationInfo = new();
    internal Curve shrinkCurve = Curve.Linear;
    internal Curve growCurve = Curve.Linear;
    internal Dictionary<EvolutionState, EffectHandler> stageToEffect = [];

    private Location previousPlayerPosition;
    private Player? previousPlayer;
    private bool wasPreviousCreatureSet;

    public bool WasPreviousCreatureSet => wasPreviousCreatureSet;

    public float FullTransitionTime => delayBeforeTransformation + transitionDuration;

    /// <summary>The pose in which the last player was left, at its normal size.</summary>
    public Location PreviousPlayerPosition
    {
        get => previousPlayerPosition;
        set
        {
            wasPreviousCreatureSet = true;
            previousPlayerPosition = value with { scale = Vector3.One };
        }
    }

    /// <summary>The parked player. Setting it takes the player out of its level, so that it outlives it.</summary>
    [DisallowNull]
    public Player? PreviousPlayer
    {
        get => previousPlayer.Exists() ? previousPlayer : null;
        set
        {
            // A level can be rebuilt in the middle of a swap.
            Tweens.Kill(this);
            DestroyPreviousPlayer();
            value.Transform.SetParent(null);

            previousPlayerPosition.ApplyLocalLocationImmediately(Transform);
            previousPlayerPosition.localPosition.Y = 0;
            value.Transform.SetParent(Transform);
            previousPlayer = value;
        }
    }

    /// <summary>Replaces the parked player with the new one, and calls back when the new one may be steered.</summary>
    public void TryShowEffect(EvolutionState stage, Player player, Action? callback, bool isImmediate)
    {
        if (isImmediate || PreviousPlayer is not { } previous)
        {
            callback?.Invoke();
            DestroyPreviousPlayer();
            return;
        }

        player.IsCanChangeScale = false;
        previous.IsCanChangeScale = false;
        var parent = player.Transform.Parent;
        player.Transform.SetParent(Transform);
        player.Transform.LocalScale = Vector3.Zero;
        player.Creature.IsTriggerCollisionEnabled = false;

        Tweens.Sequence()
            .ThenWait(delayBeforeTransformation)
            .Then(() => Swap(previous, player, stage))
            .ThenWait(transitionDuration)
            .Then(callback)
            .Then(() => player.Transform.SetParent(parent))
            .WithId(this);
    }

    /// <summary>Removes the parked player without a swap.</summary>
    public void TryDeletePreviousPlayer(Player player)
    {
        if (PreviousPlayer != null)
        {
            player.SetVisible(true);
            DestroyPreviousPlayer();
        }
    }

    public void DestroyPreviousPlayer()
    {
        PreviousPlayer?.SceneObject.Destroy();
        previousPlayer = null;
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private void Swap(Player previous, Player player, EvolutionState stage)
    {
        var half = scaleAnimationInfo.duration / 2;
        var swap = Tweens.Sequence()
            .Then(previous.Transform.TweenScale(Vector3.Zero, half).WithEase(shrinkCurve))
            .Then(() =>
            {
                player.SetVisible(true);
                player.Creature.IsTriggerCollisionEnabled = true;
                DestroyPreviousPlayer();
            })
            .Then(player.Transform.TweenScale(Vector3.One, half).WithEase(growCurve))
            .Then(() => player.IsCanChangeScale = true);
        scaleAnimationInfo.Setup(swap, this);

        if (stageToEffect.TryGetValue(stage, out var effect))
        {
            // Not under the player: particles take their speed and size from a scale that is nothing just now.
            var burst = effect.Instantiate(Transform);
            burst.Transform.Position = player.Transform.Position;
            burst.PlayEffect();
        }
    }
}
