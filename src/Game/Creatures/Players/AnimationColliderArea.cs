namespace FinToFur.Game.Creatures.Players;

/// <summary>A trigger inside which the player moves in another way, with its effects off.</summary>
public sealed class AnimationColliderArea : Component
{
    private const string RETURN_TO_NORMAL_TRIGGER_NAME = "Default";

    internal string triggerName = "";

    /// <summary>Not a flag, since a level may end with its player inside, and the next one has another.</summary>
    private Player? visitor;

    protected override void TriggerEntered(Collider other)
    {
        if (PlayerOf(other) is { } player && player != visitor)
        {
            visitor = player;
            Switch(player, RETURN_TO_NORMAL_TRIGGER_NAME, triggerName);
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

    protected override void Disabled() => Release();

    private static Player? PlayerOf(Collider other) => (other.AttachedBody ?? (Component)other).Get<Player>();

    private static void Switch(Player player, string from, string to)
    {
        // A trigger that a flinch has kept waiting must not fire after the one that replaces it.
        player.Creature.animator?.SetBool(Animator.Hash(from), false);
        player.SetTriggerHash(Animator.Hash(to));
    }

    private void Release()
    {
        if (visitor.Exists())
        {
            Switch(visitor, triggerName, RETURN_TO_NORMAL_TRIGGER_NAME);
            visitor.ToggleEffects(true);
        }

        visitor = null;
    }
}
