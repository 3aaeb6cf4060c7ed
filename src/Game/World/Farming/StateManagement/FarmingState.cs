using FinToFur.Game.Core.Effects;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Contacts;

namespace FinToFur.Game.World.Farming.StateManagement;

/// <summary>One kind of work on a field: its tool, and what player and plot do at its touch. Compared by identity.</summary>
public sealed class FarmingState
{
    internal AnimationInfo playerAnimationInfo = new();
    internal AnimationInfo landAnimationInfo = new();

    /// <summary>Only a starting state goes without a tool.</summary>
    internal EventCollider? colliderPrefab;
    internal Vector3 colliderLocalPosition;
    internal bool hasBag;

    public bool HasBag => hasBag;

    public FarmingState Copy() => (FarmingState)MemberwiseClone();

    public void ApplyAnimation(IAnimatable entity, Vector3 position) => GetAnimationHash(entity).Apply(entity, position);

    public AnimationInfo GetAnimationHash(IAnimatable entity) => entity switch
    {
        AnimatablePlayer => playerAnimationInfo,
        FarmLand => landAnimationInfo,
        _ => throw new ArgumentOutOfRangeException(nameof(entity), "No farming animation for this type"),
    };

    public void TryIncreaseBag(IHasBag bagHolder, int amount)
    {
        if (hasBag)
        {
            bagHolder.ApplyBagCompletion(amount);
        }
    }

    public EventCollider InstantiateCollider(Transform parentTransform)
    {
        var prefab = colliderPrefab ?? throw new InvalidOperationException("This farming state has no tool.");
        var tool = prefab.Instantiate(parentTransform);
        tool.Transform.LocalPosition = colliderLocalPosition;
        return tool;
    }

    /// <summary>What one side does when a plot is worked. Each side does as much of it as it can.</summary>
    public sealed class AnimationInfo
    {
        /// <summary>A trigger of the player's animator, or a clip of the plot.</summary>
        internal string triggerName = "";
        internal bool hasEffect;
        internal bool isSnapping;
        internal bool isNeedMoveTo;
        internal bool isNeedDelay;
        internal MinMaxValue minMaxAnimationDelay;
        internal float snapDuration;
        internal bool hasDropOutObject;
        internal EffectHandler? effect;
        internal EnemyCreature? dropOutEnemyCreature;
        internal float addingForce;
        internal float noCollisionDuration;
        internal float explosionRadius;
        internal Vector3 spawnOffset;

        public void Apply(IAnimatable animatableObject, Vector3 position)
        {
            animatableObject.ApplyAnimation(triggerName, isNeedDelay, minMaxAnimationDelay);
            if (hasEffect && effect != null && animatableObject is IEffectable effectable)
            {
                effectable.ApplyEffect(effect);
            }

            if (isSnapping && animatableObject is ISnappable snappable)
            {
                snappable.SnapTo(position, snapDuration, isNeedMoveTo);
            }

            if (hasDropOutObject && animatableObject is FarmLand land)
            {
                land.CreateDropOutObject(dropOutEnemyCreature, addingForce, position, noCollisionDuration, explosionRadius, spawnOffset);
            }
        }
    }
}
