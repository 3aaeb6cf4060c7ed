/*
 * Checks who is hurt, eaten or spared when an enemy touches the player or a weapon. Some tests
 * place enemies one unit away and let physics report the contact; others keep them 8 units off and
 * call the handlers or the spawner's collision methods by hand, so that timing is exact. The
 * outcome depends on the level's rule, on marker components that override it, and on a lock that
 * holds an enemy while a hit is pending. Results are read from health, the arena's scores and that
 * lock.
 */
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

public sealed class ContactRuleTests : IDisposable
{
    private const float TOUCHING = 1;
    /// <summary>
    /// Enemies stand north of the player, so one turned by 180 degrees looks straight at him.
    /// </summary>
    private const float FACING = 180;

    private readonly Arena arena = new();

    private Headless Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Under DamageWhoStronger a tie goes to the player, and a stronger enemy wins only while it
    /// more or less faces him. It looks 180 - heading degrees past him: at 85 that is 95 and it
    /// still bites, at 75 it is 105 and it is hurt itself.
    /// </summary>
    [Theory]
    [InlineData(DamageType.DamageWhoStronger, -1, FACING, 2, 3)]
    [InlineData(DamageType.DamageWhoStronger, 0, FACING, 2, 3)]
    [InlineData(DamageType.DamageWhoStronger, 1, FACING, 3, 2)]
    [InlineData(DamageType.DamageWhoStronger, 1, 85, 3, 2)]
    [InlineData(DamageType.DamageWhoStronger, 1, 75, 2, 3)]
    [InlineData(DamageType.DamageBoth, 1, FACING, 2, 2)]
    [InlineData(DamageType.None, 1, FACING, 3, 3)]
    [InlineData(DamageType.DamageWhenInArea, 1, FACING, 3, 3)]
    public void The_levels_rule_decides_who_is_hurt(DamageType rule, int lead, float heading, int enemyHealth, int playerHealth)
    {
        arena.Rules.damageType = rule;
        // Strength is set against the player's size, so a lead of 1 makes the enemy one stronger
        // whatever size he has in this level.
        var kind = Arena.Dummy with { Strength = arena.Player.Creature.Size + lead };
        var enemy = arena.Place(kind, 0, TOUCHING, heading, enemy => enemy.creature.damage = 1);

        Game.Run(1.5f);

        Assert.Equal((enemyHealth, playerHealth), (enemy.Creature.Health, arena.Player.Creature.Health));
        Assert.False(enemy.IsCollisionLocked);
    }

    [Fact]
    public void A_marker_holds_over_the_levels_rule()
    {
        arena.Rules.damageType = DamageType.None;
        arena.Place(Arena.Minnow, 0, TOUCHING, adjust: enemy => Mark<SimpleCollisionCreatureType>(enemy));
        arena.Place(Arena.Minnow with { Worth = 2 }, 0, TOUCHING, adjust: enemy => Mark<CollectInCollisionCreatureType>(enemy));
        // The control: unmarked, it falls under the level's rule None, so its worth of 3 must be
        // missing from the scores.
        arena.Place(Arena.Minnow with { Worth = 3 }, 0, TOUCHING);

        Game.Step(3);

        // Sorted, because it does not matter which of the two is eaten first.
        Assert.Equal([1, 2], arena.Scores.Order());
    }

    [Fact]
    public void A_weapon_wounds_a_hunter_that_the_player_could_not()
    {
        var hunter = arena.Place(Arena.Hunter with { Health = 3 }, 0, 8);
        var spear = new SphereCollider();
        new SceneObject("Spear") { spear, new Spear() }.Spawn();

        // Reports the touch to the creature itself, without physics; the spear's damage of 2
        // leaves 3 - 2 = 1.
        hunter.Creature.ForceTriggerEnter(spear);

        Assert.Equal(1, hunter.Creature.Health);
    }

    [Fact]
    public void An_invisible_player_passes_through_hunters_but_still_eats()
    {
        arena.Player.SetInvisible(this, true);
        arena.Place(Arena.Hunter, 0, TOUCHING, FACING);
        // Shares its spot with the hunter, so the score proves that contact did take place there.
        arena.Place(Arena.Minnow, 0, TOUCHING);

        Game.Run(1.5f);

        Assert.Equal(3, arena.Player.Creature.Health);
        Assert.Equal([1], arena.Scores);
    }

    [Fact]
    public void A_bush_is_chewed_bite_by_bite_until_the_player_leaves()
    {
        var bush = arena.Place(Arena.Dummy with { Health = 9 }, 0, TOUCHING, adjust: Mark<AnimatePlayerForDamageCreatureType>);

        Game.Run(arena.Rules.attackCooldown);
        // Touching alone costs nothing yet: the first bite comes only after the cooldown has
        // passed.
        Assert.Equal(9, bush.Creature.Health);
        Game.WaitUntil(() => bush.Creature.Health == 7, seconds: 3);
        Game.Bot.Steer(-Vector2.UnitY);
        Game.Run(0.5f);
        Game.Bot.Release();
        // As long as the two bites were allowed to take, so a bush still being chewed would show
        // it.
        Game.Run(3);

        Assert.Equal(7, bush.Creature.Health);
    }

    [Fact]
    public void A_delayed_hit_lands_once_and_unlocks_the_enemy()
    {
        var enemy = arena.Place(Arena.Dummy, 0, 8, adjust: enemy => (enemy.hasCollisionDelay, enemy.collisionDelay) = (true, 0.5f));

        enemy.HandleEasyInteraction(arena.Player);
        // Comes while the first hit is pending and is ignored, which is why 3 lives become 2 and
        // not 1.
        enemy.HandleEasyInteraction(arena.Player);
        Game.Run(0.4f);
        Assert.Equal(3, enemy.Creature.Health);
        Game.Run(0.2f);

        Assert.Equal((2, false), (enemy.Creature.Health, enemy.IsCollisionLocked));
    }

    /// <summary>
    /// A touch that begins while the food is locked: the player's own, which lasts until his body leaves, is judged when the
    /// lock ends; a spear's, whose end is never told, is dropped.
    /// </summary>
    [Theory]
    [InlineData("player, still touching", 2)]
    [InlineData("player, gone before the lock ends", 1)]
    [InlineData("spear", 1)]
    public void A_touch_of_locked_food_lands_after_the_lock_only_for_a_player_who_stays(string touch, int hits)
    {
        // Far enough away that no real contact mixes with the touches reported by hand below.
        var enemy = arena.Place(Arena.Dummy with { Health = 5 }, 0, 8, adjust: enemy =>
        {
            Mark<SimpleCollisionCreatureType>(enemy);
            (enemy.hasCollisionDelay, enemy.collisionDelay) = (true, 0.5f);
        });
        IPlayerDamageObject hitter = touch == "spear" ? new SceneObject("Spear") { new Spear() }.Spawn().Get<Spear>()! : arena.Player;

        EnemySpawner.Instance.Enemy_OnCollision(enemy, hitter);
        Game.Run(0.2f);
        Assert.True(enemy.IsCollisionLocked);
        // The second touch falls 0.2 s into the lock of 0.5 s.
        EnemySpawner.Instance.Enemy_OnCollision(enemy, hitter);
        if (touch.Contains("gone", StringComparison.Ordinal))
        {
            EnemySpawner.Instance.Enemy_OnCollisionExit(enemy);
        }

        // Covers the rest of the first lock and a whole second one, should the touch be judged
        // again.
        Game.Run(1.5f);

        // Counted in the hitter's own damage: one hit of the spear leaves 5 - 1 * 2 = 3.
        Assert.Equal((5 - (hits * hitter.Damage), false), (enemy.Creature.Health, enemy.IsCollisionLocked));
    }

    [Fact]
    public void A_hit_under_way_does_not_land_on_an_enemy_that_was_parked_meanwhile()
    {
        var enemy = arena.Place(Arena.Dummy, 0, 8, adjust: enemy => (enemy.hasCollisionDelay, enemy.collisionDelay) = (true, 0.5f));

        enemy.HandleEasyInteraction(arena.Player);
        enemy.DisableEnemy();
        // Runs past the delay of 0.5 s, when the pending hit would have landed.
        Game.Run(0.6f);

        Assert.Equal((3, false), (enemy.Creature.Health, enemy.IsCollisionLocked));
    }

    /// <summary>
    /// A marker has to be both a component of the enemy and an entry in its creature's list. The
    /// tests call this from adjust, before the enemy is spawned.
    /// </summary>
    private static void Mark<T>(EnemyCreature enemy) where T : BaseCreatureType, new() =>
        enemy.creature.creatureTypes.Add(enemy.SceneObject.Add(new T()));

    /// <summary>
    /// Deals damage as the player does but says it is not him, which is what sets its touch apart
    /// while food is locked.
    /// </summary>
    private sealed class Spear : Component, IPlayerDamageObject
    {
        public Vector3 AtackForce => Vector3.UnitZ;

        public int Damage => 2;

        public bool IsPlayer => false;
    }
}
