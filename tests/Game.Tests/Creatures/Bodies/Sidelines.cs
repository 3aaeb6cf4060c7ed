/*
 * Builds a player or an enemy from the content recipes and spawns it 300 units out along both
 * ground axes, on opposite sides of the origin. Body goes through Hero and returns the creature of
 * the player built there, so both share one spot.
 */
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.Tests.Creatures.Bodies;

/// <summary>Puts creatures into a running game, far from its level, where nothing but the test touches them.</summary>
internal static class Sidelines
{
    public const float SPEED = 6;

    public static readonly Vector3 Spot = new(300, 0, 300);

    public static Player Hero(Action<Player>? adjust = null)
    {
        var player = Content.Stages.Recipes.Players.Swimming(Fish.Figure, SPEED).Template.Build().At(Spot).Get<Player>()!;
        // Runs before the spawn, so whatever the caller sets is in place when the creature enters
        // the scene.
        adjust?.Invoke(player);
        player.SceneObject.Spawn();
        return player;
    }

    public static Creature Body(Action<Creature>? adjust = null) => Hero(player => adjust?.Invoke(player.Creature)).Creature;

    public static EnemyCreature Foe(int damage)
    {
        var enemy = Hunters.Chasing(Angler.Figure, speed: 0).Template.Build().At(-Spot).Get<EnemyCreature>()!;
        enemy.Creature.damage = damage;
        enemy.SceneObject.Spawn();
        enemy.Creature.ToggleRenderers(true);
        return enemy;
    }
}
