using FinToFur.Game.Core.Effects;

namespace FinToFur.Game.Meta.Chests;

/// <summary>A chest's look, which each miniature world may bring its own of, with the lock that the key goes into.</summary>
public sealed class ChestInfo : Component
{
    internal Animator animator = null!;
    internal ChestEvents chestEvents = null!;
    internal EffectHandler openParticle = null!;
    internal EffectHandler bigPrizeOpenParticle = null!;
    internal Transform contactPoint = null!;

    public Animator Animator => animator;

    public ChestEvents ChestEvents => chestEvents;

    public EffectHandler OpenParticle => openParticle;

    public EffectHandler BigPrizeOpenParticle => bigPrizeOpenParticle;

    public Transform ContactPoint => contactPoint;
}
