using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.Creatures.Enemies;

/// <summary>Tells who is behind a collider that touched an enemy.</summary>
internal static class Hitters
{
    private static Player? CurrentPlayer => LevelManager.IsInstanceExist ? LevelManager.Instance.CurrentLevel?.Player : null;

    /// <summary>The player or one of its weapons; null for anything else, and for a part of the player that can't hurt.</summary>
    public static IPlayerDamageObject? Find(Collider collider, bool canDamageInBody)
    {
        if (CurrentPlayer is not { } player)
        {
            return null;
        }

        // A spear belongs to the body of whatever it sticks in.
        if (collider.Get<IPlayerDamageObject>() is { IsPlayer: false } weapon)
        {
            return weapon;
        }

        var hitter = collider.AttachedBody is { } body
            ? body == player.Creature.Rigidbody ? player : body.Get<IPlayerDamageObject>()
            : player.IsPlayerCollision(collider) ? player : collider.Get<IPlayerDamageObject>();
        return hitter is { IsPlayer: true } && !player.IsRightCollision(collider, canDamageInBody) ? null : hitter;
    }

    public static bool IsPlayerBody(Collider collider, bool canDamageInBody) =>
        CurrentPlayer is { } player
        && collider.AttachedBody is { } body
        && body == player.Creature.Rigidbody
        && player.IsRightCollision(collider, canDamageInBody);
}
