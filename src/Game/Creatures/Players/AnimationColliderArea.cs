namespace FinToFur.Game.Creatures.Players;

/// <summary>A trigger inside which the player moves in another way, with its effects off.</summary>
public sealed class AnimationColliderArea : Component
{
    private const string RETURN_TO_NORMAL_TRIGGER_NAME = "Default";

    internal string triggerName = "";

    private bool isAnimationApplied;

    protected override void TriggerEntered(Collider other) => Apply(other, isInside: true);

    protected override void TriggerExited(Collider other) => Apply(other, isInside: false);

    private void Apply(Collider other, bool isInside)
    {
        Component owner = other.AttachedBody ?? (Component)other;
        if (isInside != isAnimationApplied && owner.Get<Player>() is { } player)
        {
            isAnimationApplied = isInside;
            player.SetTriggerHash(Animator.Hash(isInside ? triggerName : RETURN_TO_NORMAL_TRIGGER_NAME));
            player.ToggleEffects(!isInside);
        }
    }
}
