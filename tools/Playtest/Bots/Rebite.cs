using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Playtest.Bots;

/// <summary>
/// A bite lands when the jaws meet the prey, not for as long as they stay on it. Pressed against prey that takes no further
/// bite, it draws back a step and comes again, as a player would.
/// </summary>
internal sealed class Rebite
{
    /// <summary>How near the player's hull the prey's counts as pressed against it.</summary>
    private const float TOUCH_MARGIN = 0.3f;

    /// <summary>Longer than the respite after a bite, during which a new touch would bring no bite either.</summary>
    private const float PATIENCE_SECONDS = 2.2f;
    private const float BACK_SECONDS = 0.3f;

    private EnemyCreature? prey;
    private int preyHealth;
    private float pressedSince;
    private float backUntil;

    /// <summary>Away from the prey while it draws back; null when it may steer as it wishes.</summary>
    public Vector3? Overrule(Player player)
    {
        float now = Time.Now;
        var pressed = Pressed(player);
        if (pressed is null || !player.Creature.IsMoveAndRotateEnabled)
        {
            prey = null;
            return null;
        }

        var away = (player.Transform.Position - pressed.Transform.Position).Flat().Normalized();
        if (now < backUntil)
        {
            return away;
        }

        if (pressed != prey || pressed.Creature.Health != preyHealth)
        {
            (prey, preyHealth, pressedSince) = (pressed, pressed.Creature.Health, now);
            return null;
        }

        if (now - pressedSince < PATIENCE_SECONDS)
        {
            return null;
        }

        (backUntil, pressedSince) = (now + BACK_SECONDS, now + BACK_SECONDS);
        return away;
    }

    private static EnemyCreature? Pressed(Player player)
    {
        foreach (var enemy in EnemySpawner.Instance.AllFoodsOnScene)
        {
            if (enemy.Exists() && enemy.Creature is { IsVisible: true, Health: > 0 } && enemy.Collider.IsRunning && IsTouching(player, enemy))
            {
                return enemy;
            }
        }

        return null;
    }

    private static bool IsTouching(Player player, EnemyCreature enemy)
    {
        var bounds = enemy.Collider.Bounds with { Size = enemy.Collider.Bounds.Size + new Vector3(2 * TOUCH_MARGIN) };
        foreach (var collider in player.allColliders)
        {
            if (collider.IsEnabled && bounds.Intersects(collider.Bounds))
            {
                return true;
            }
        }

        return false;
    }
}
