/*
 * Follows enemies through wounds, death, removal and reuse. Most tests place or spawn an enemy in
 * an Arena, attach reactions to it before it enters the scene, strike it through its interaction
 * handlers and look at it again after a set time. Those times lie just before and just after the
 * configured delays, so changing a delay means changing the runs around it. Hit takes the direct
 * way without contact, while HandleDifficultInteraction fights with a given balance.
 */
using FinToFur.Content;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Ragdolls;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.Creatures.States;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

public sealed class EnemyLifeTests : IDisposable
{
    private readonly Arena arena = new();

    private Headless Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_death_is_announced_then_scored_once_then_removed()
    {
        var enemy = arena.Spawn(Arena.Minnow with { Worth = 2 }, 0, 8, adjust: enemy => enemy.delayToDisable = 0.5f);
        List<string> story = [];
        EnemyCreature.OnEnemyDestroyed += _ => story.Add("died");
        // Notes whether the enemy is still active when it scores, which proves that removal comes
        // last.
        EnemyCreature.OnNeedUpdateScore += worth => story.Add($"scored {worth} while active: {enemy.IsActiveEnemy}");

        Hit(enemy);
        // A second hit on a dying enemy must not make it die or score twice.
        Hit(enemy);
        Game.Run(0.4f);
        // 0.4 s is still within the delay of 0.5 s, so nothing may have been announced.
        Assert.Empty(story);
        Game.Run(1);

        Assert.Equal(["died", "scored 2 while active: True"], story);
        Assert.False(enemy.IsActiveEnemy);
        Assert.Empty(arena.Area.Creatures);
    }

    [Fact]
    public void An_authored_reaction_is_added_once_and_every_reaction_on_the_enemy_is_listed()
    {
        var enemy = arena.Spawn(Arena.Dummy, 0, 8);
        // Sits on a child and is added after the spawn, so it gets into the enemy's list only if
        // the children are searched as well.
        enemy.SceneObject.Add(new SceneObject("Limb") { new SlowDownOnTakeDamageEnemyCreatureComponent() });

        enemy.AddGlowOnTakeDamage();
        enemy.AddGlowOnTakeDamage();
        enemy.AddJumpOnTakeDamage();

        // Looks at the enemy's own components, where two calls must have left a single glow.
        Assert.Single(enemy.SceneObject.Components.OfType<GlowOnTakeDamageEnemyCreatureComponent>());
        Assert.Equal(
            ["GlowOnTakeDamageEnemyCreatureComponent", "JumpOnTakeDamageEnemyCreatureComponent", "SlowDownOnTakeDamageEnemyCreatureComponent"],
            enemy.baseEnemyCreatureComponents.Select(reaction => reaction.GetType().Name).Order());
    }

    [Fact]
    public void An_enemy_from_a_pool_carries_nothing_over()
    {
        var enemy = arena.Spawn(Arena.Dummy with { Health = 2 }, 0, 8);
        Game.Step();
        enemy.HandleDifficultInteraction(InteractionDamageBalance.PlayerIsStronger, arena.Player);
        Game.Step(2);
        // Makes sure that a hit really is under way, as otherwise the recycling would have nothing
        // to clear.
        Assert.True(enemy.IsCollisionLocked);
        enemy.IsDestroyingWhenHidden = enemy.IsSpecial = true;

        arena.Recycle(enemy);
        Assert.Equal((false, false, false), (enemy.IsCollisionLocked, enemy.IsDestroyingWhenHidden, enemy.IsSpecial));
        // Gives a hit left over from the former life time to land; it would show as a lost life.
        Game.Run(2);

        Assert.Equal(2, enemy.Creature.Health);
    }

    [Fact]
    public void A_placed_enemy_can_be_ticked_hit_and_killed_without_being_initialised()
    {
        // Place skips Initialize, so the reactions, too, have to work on an enemy that has no area
        // and was given no target.
        var enemy = arena.Place(Arena.Dummy, 0, 8, adjust: enemy =>
        {
            React(enemy, Glow(enemy));
            React(enemy, Jump(enemy));
            React(enemy, SlowDown());
        });

        Game.Run(0.2f);
        Hit(enemy);
        // Read right after the hit, before recovery has had a frame to lower the 0.3 that SlowDown
        // sets.
        Assert.Equal(0.3f, enemy.Creature.SlowDownRate);
        enemy.HandleDifficultInteraction(InteractionDamageBalance.PlayerIsStronger, arena.Player);
        Game.Run(1);
        Assert.Equal(State.FlockingIdle, enemy.CurrentState);
        // The third blow for three lives, after one hit and one fight.
        Hit(enemy);

        Assert.Equal([1], arena.Scores);
    }

    [Fact]
    public void An_enemy_marked_to_go_stays_until_it_is_hidden()
    {
        var enemy = arena.Spawn(Arena.Dummy, 0, 8);

        enemy.IsDestroyingWhenHidden = true;
        Assert.True(enemy.IsActiveEnemy);
        // Hiding is what finally removes it; setting the mark alone leaves it active.
        enemy.TryToggleRenderers(false);

        Assert.False(enemy.IsActiveEnemy);
    }

    /// <summary>Of an equal fight too, whose end would send the living to flee.</summary>
    [Theory]
    [InlineData(InteractionDamageBalance.PlayerIsStronger)]
    [InlineData(InteractionDamageBalance.Equal)]
    public void A_ragdoll_lies_where_it_fell_and_is_put_together_before_it_scores(InteractionDamageBalance balance)
    {
        arena.Pave();
        // Kept at hand to check its place afterwards; it is built at its parent's origin, so zero
        // is where it belongs.
        var bone = new Bone();
        var enemy = arena.Spawn(Prey.Grazing(Monkey.Figure, speed: 4), 0, 3, adjust: enemy =>
        {
            enemy.SceneObject.Add(new SceneObject("Bone") { new RigidBody(), new SphereCollider(), bone }.OnLayer(Layers.RAGDOLL));
            enemy.ragdoll = enemy.SceneObject.Add(new Ragdoll { bones = [bone] });
            (enemy.isRagdollOnDie, enemy.delayBeforeHideAfterRagdoll) = (true, 1);
        });

        enemy.HandleDifficultInteraction(balance, arena.Player);
        // 0.9 s and then 0.2 s straddle the delay of 1 s: first the body must lie there unscored,
        // then it must be whole again and scored.
        Game.Run(0.9f);
        // While the ragdoll is on, the enemy stands still in its states and its own collider is
        // off.
        Assert.Equal((State.Stop, true, false), (enemy.CurrentState, enemy.ragdoll!.IsRagdollEnabled, enemy.Collider.IsEnabled));
        Assert.Empty(arena.Scores);
        Game.Run(0.2f);

        Assert.Equal([1], arena.Scores);
        Assert.False(enemy.ragdoll.IsRagdollEnabled);
        Near.Equal(Vector3.Zero, bone.Transform.LocalPosition);
    }

    [Fact]
    public void Wounds_flash_hop_and_slow_no_more_often_than_allowed_and_all_of_it_wears_off()
    {
        var enemy = arena.Spawn(Arena.Dummy with { Health = 9 }, 0, 8, adjust: enemy =>
        {
            React(enemy, Glow(enemy));
            React(enemy, Jump(enemy));
            React(enemy, SlowDown());
        });
        var skin = enemy.creature.renderers[0];
        // Taken from the shared material, which serves as the unlit reference, while the flash
        // shows in the renderer's overrides.
        float plainRim = skin.SharedMaterial.GetFloat(PropertyNames.RIM_POWER);

        // Each call takes 0.3 s, so the hits fall at 0, 0.3 and 0.6 s. With a delay of 0.5 s
        // between reactions the second shows nothing and the third shows again.
        Assert.True(HitShows());
        Assert.False(HitShows());
        // Two hits of 0.3 would come to 0.6, but the rate is capped at 0.5.
        Assert.InRange(enemy.Creature.SlowDownRate, 0.3f, 0.5f);
        Assert.True(HitShows());
        Game.Run(1);
        Assert.Equal(0, enemy.Creature.SlowDownRate);

        // Strikes, looks after 0.1 s, when flash and hop are at their height, and again at 0.3 s,
        // when both must be back to exactly their plain values. Flash and hop have the same delay,
        // so either both show or neither does.
        bool HitShows()
        {
            Hit(enemy);
            Game.Run(0.1f);
            bool flashes = skin.Overrides.GetFloat(PropertyNames.RIM_POWER) < plainRim / 2;
            Assert.Equal(flashes, skin.Transform.LocalPosition.Y > 0.5f);
            Game.Run(0.2f);
            Assert.Equal((plainRim, 0), (skin.Overrides.GetFloat(PropertyNames.RIM_POWER), skin.Transform.LocalPosition.Y));
            return flashes;
        }
    }

    [Fact]
    public void A_death_leaves_a_skeleton_and_a_ring_of_food_that_is_briefly_untouchable()
    {
        // Ribs serves only as a type by which the spawned skeleton can be found in the scene.
        var skeleton = new Template(() => new("Ribs") { new Ribs() });
        var enemy = arena.Spawn(Arena.Minnow, 0, 8, adjust: enemy =>
        {
            React(enemy, new SpawnSkeletonOnDeathEnemyCreatureComponent { skeletonPrefabs = [skeleton] });
            React(enemy, new SpawnFoodOnDeathEnemyCreatureComponent
            {
                foodPrefab = Arena.Minnow.Template,
                amountOfFood = 4,
                foodCircleRadius = 2,
                noCollisionDuration = 0.5f,
            });
        });
        var spot = enemy.Transform.Position;

        Hit(enemy);
        // Read without a step in between, so the food must appear during the hit itself; its lock
        // tells it from other creatures.
        List<EnemyCreature> food = [.. EnemySpawner.Instance.AllCreaturesOnScene.Values.Where(other => other.IsCollisionLocked)];

        Near.Equal(spot, SceneLoader.Find<Ribs>()!.Transform.Position);
        // Four pieces lie 360 / 4 = 90 degrees apart. Each way must have exactly one piece 2 units
        // out, in whatever order they were laid.
        Vector3[] ring = [Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitX];
        Assert.All(ring, way => Assert.Single(food, piece => Vector3.Distance(piece.Transform.Position, spot + way * 2) < 0.01f));
        // Within the 0.5 s without collision this has no effect, so the one score is that of the
        // dead minnow.
        Hit(food[0]);
        Assert.Single(arena.Scores);
        Game.Run(0.6f);
        Hit(food[0]);
        Assert.Equal(2, arena.Scores.Count);
    }

    /// <summary>
    /// A reaction must be attached to the enemy and listed with it; adding the component alone
    /// would not enter it in the list filled here.
    /// </summary>
    private static void React(EnemyCreature enemy, BaseEnemyCreatureComponent reaction) =>
        enemy.baseEnemyCreatureComponents.Add(enemy.SceneObject.Add(reaction));

    private static GlowOnTakeDamageEnemyCreatureComponent Glow(EnemyCreature enemy) => new()
    {
        takeDamageGlowMaterialsInfo = [new() { renderer = enemy.creature.renderers[0] }],
        takeDamageDefaultGlowInfo = new() { takeDamageGlowAnimationInfo = new() { duration = 0.1f }, targetRimValue = 1, recycleCount = 1 },
        takeDamageGlowDelay = 0.5f,
    };

    /// <summary>
    /// Lifts the renderer and not the enemy, by up to one unit, so HitShows takes more than half a
    /// unit of local height for a hop.
    /// </summary>
    private static JumpOnTakeDamageEnemyCreatureComponent Jump(EnemyCreature enemy) => new()
    {
        jumpTransform = enemy.creature.renderers[0].Transform,
        jumpForce = Vector3.UnitY,
        jumpDelay = 0.5f,
        jumpAnimationInfo = new() { duration = 0.1f },
    };

    private static SlowDownOnTakeDamageEnemyCreatureComponent SlowDown() =>
        new() { slowDownValue = 0.3f, maxSlowDownRate = 0.5f, recoveryAnimationInfo = new() { duration = 1 } };

    /// <summary>
    /// Skips collision, markers and the level's rule, so a test decides exactly when a blow falls.
    /// </summary>
    private void Hit(EnemyCreature enemy) => enemy.HandleEasyInteraction(arena.Player);

    private sealed class Ribs : Component;
}
