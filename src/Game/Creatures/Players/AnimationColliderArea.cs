namespace FinToFur.Game.Creatures.Players;

/// <summary>A trigger inside which the player moves in another way, with its effects off.</summary>
public sealed class AnimationColliderArea : Component
{
    private const string returnToNormalTriggerName = "Default";

    private static readonly int returnToNormalTriggerHash = Animator.Hash(returnToNormalTriggerName);

    internal string triggerName = "";

    private int hash;

    /// <summary>Not a flag, since a level may end with its player inside, and the next one has another.</summary>
    private Player? visitor;

    protected override void TriggerEntered(Collider other)
    {
        if (PlayerOf(other) is { } player && player != visitor)
        {
            visitor = player;
            Switch(player, returnToNormalTriggerHash, hash);
            player.ToggleEffects(false);
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (PlayerOf(other) == visitor)
        {
            Release();
        }
    }

    protected override void Created() => hash = Animator.Hash(triggerName);

    protected override void Disabled() => Release();

    private static Player? PlayerOf(Collider other) => (other.AttachedBody ?? (Component)other).Get<Player>();

    private static void Switch(Player player, int from, int to)
    {
        // A trigger that a flinch has kept waiting must not fire after the one that replaces it.
        player.Creature.animator?.SetBool(from, false);
        player.SetTriggerHash(to);
    }

    private void Release()
    {
        if (visitor.Exists())
        {
            Switch(visitor, hash, returnToNormalTriggerHash);
            visitor.ToggleEffects(true);
        }

        visitor = null;
    }
}
