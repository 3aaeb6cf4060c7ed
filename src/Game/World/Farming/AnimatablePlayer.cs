using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Farming;

/// <summary>The farming player. He is slow and bent over his work for as long as one plot follows another.</summary>
public class AnimatablePlayer : Component, IAnimatable, ISnappable, IHasBag
{
    [Names(NameKind.AnimatorParameter)]
    private const string DEFAULT_STATE_NAME = "Walk";

    private static readonly int DefaultStateHash = Animator.Hash(DEFAULT_STATE_NAME);

    internal float transitionToDefaultStateDelay;
    internal float distanceFromSnapPosition;
    internal float slowDownCoefficient = 1;
    internal Animator animator = null!;
    internal FarmingBag farmingBag = null!;
    internal Player player = null!;

    private readonly object delayDefaultStateTransitionId = new();
    private bool isCustomAnimationSet;
    private int currentHash;
    private int amountForWin;
    private int amountCompleted;

    /// <summary>Carries whether he is slowed, and the share of his speed that is then left.</summary>
    public static event Action<bool, float>? OnNeedToggleSlowDown;

    /// <param name="amountForWin">What a full bag stands for.</param>
    public void Initialize(int amountForWin) => this.amountForWin = amountForWin;

    public virtual void ApplyAnimation(string animationName, bool isNeedDelay, MinMaxValue minMaxAnimationDelay)
    {
        Tweens.Kill(delayDefaultStateTransitionId);
        Tweens.Delay(transitionToDefaultStateDelay, SetDefaultTrigger).WithId(delayDefaultStateTransitionId);
        int hash = Animator.Hash(animationName);
        if (isCustomAnimationSet && hash == currentHash)
        {
            return;
        }

        animator.SetTrigger(hash);
        currentHash = hash;
        OnNeedToggleSlowDown?.Invoke(true, slowDownCoefficient);
        isCustomAnimationSet = true;
    }

    public virtual void SnapTo(Vector3 position, float duration, bool isNeedMove)
    {
        // An earlier snap would set him free in the middle of this one.
        Tweens.Kill(this);
        player.ChangeMovementState(false);
        Transform.TweenLookAt(position, duration).WithId(this);
        Tweens.Delay(duration, () => player.ChangeMovementState(player.Creature.Health > 0 && !PlayerHold.IsLevelWon)).WithId(this);
        if (isNeedMove)
        {
            var side = (Transform.Position - position).Normalized();
            Transform.TweenPosition(position + side * distanceFromSnapPosition, duration).WithId(this);
        }
    }

    public virtual void ApplyBagCompletion(int amount)
    {
        amountCompleted += amount;
        farmingBag.SetCompletion((float)amountCompleted / amountForWin);
    }

    /// <summary>Takes back what he has harvested. A bag that he came with stays as it is.</summary>
    public void EmptyBag()
    {
        if (amountCompleted > 0)
        {
            amountCompleted = 0;
            farmingBag.Hide(isImmediately: true);
        }
    }

    protected override void Destroyed()
    {
        Tweens.Kill(this);
        Tweens.Kill(delayDefaultStateTransitionId);
    }

    private void SetDefaultTrigger()
    {
        animator.SetTrigger(DefaultStateHash);
        OnNeedToggleSlowDown?.Invoke(false, slowDownCoefficient);
        isCustomAnimationSet = false;
    }
}
