/*
 * Checks how the spawner fills, moves, empties and restores its window of areas around the player.
 * Each test makes its own SpawnBench, which gives access to the spawner, finds areas by cell and
 * moves the player with GoTo, measured in cells. Some pass a callback that alters the spawn
 * settings first. Later tests cover the enemy pool, the hiding of enemies for a room, and mission
 * creatures.
 */
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Tests.World.Spawning;

public sealed class EnemySpawnerTests
{
    [Fact]
    public void A_level_starts_with_the_players_cell_empty_and_no_hunter_next_to_it()
    {
        using var bench = new SpawnBench();

        // The window is 5 by 5 cells, with X from -2 to 2 and Y from -1 to 3, so it reaches
        // further up than down. The order counts too: all Y of one X come before the next X.
        Assert.Equal(from x in Enumerable.Range(-2, 5) from y in Enumerable.Range(-1, 5) select new Vector2Int(x, y), bench.Cells);
        Assert.All(bench.Spawner.CurrentAreas, area =>
        {
            var (x, y) = SpawnBench.CellOf(area);
            Assert.Equal((x, y) == (0, 0) ? 0 : 4, area.Creatures.Count);
            // The larger of the two cell distances decides: (1, 1) gives 1 and has no hunter,
            // while (2, 0) gives 2 and has one.
            Assert.Equal(Math.Max(Math.Abs(x), Math.Abs(y)) <= 1 ? 0 : 1, area.Hunters.Count);
        });
    }

    [Fact]
    public void The_window_slides_with_the_player_and_halves_go_to_the_even_cell()
    {
        using var bench = new SpawnBench();
        var leftBehind = bench.Area(-2, 0);

        bench.GoTo(0.5f, 0);
        // The half at 0.5 rounds to cell 0, so the window stays and the area at its edge is kept.
        Assert.True(leftBehind.IsActive);

        // Here 0.6 rounds to 1 and -0.6 to -1. The window becomes X -1 to 3 and Y -2 to 2, which
        // drops the column at X -2.
        bench.GoTo(0.6f, -0.6f);
        Assert.Equal(new(1, -1), bench.Spawner.PlayerPosition);
        Assert.Equal(25, bench.Cells.Count());
        Assert.All(bench.Cells, cell => Assert.True(cell is { X: >= -1 and <= 3, Y: >= -2 and <= 2 }));
        Assert.Empty(leftBehind.Creatures);
        Assert.Single(bench.Area(3, -2).Hunters);
    }

    [Fact]
    public void An_area_left_behind_by_a_jump_is_not_mistaken_for_the_one_that_shares_its_slot()
    {
        using var bench = new SpawnBench();

        // A jump of 100 cells leaves no overlap between the old window and the new, so every area
        // has to be replaced at once.
        bench.GoTo(100, 0);

        Assert.Equal(25, bench.Cells.Count());
        Assert.All(bench.Cells, cell => Assert.InRange(cell.X, 98, 102));
    }

    [Fact]
    public void After_a_restart_the_old_areas_hold_food_again_but_no_hunters()
    {
        using var bench = new SpawnBench();
        int food = bench.Spawner.AllFoodsOnScene.Count;
        int allClears = 0;
        EnemySpawner.NoEnemiesOnScene += () => allClears++;

        bench.Spawner.ToggleOffAllAreas();
        Assert.NotEqual(0, allClears);
        Assert.Empty(bench.Spawner.AllFoodsOnScene);

        bench.Spawner.ForceUpdate();
        // Distinct keeps food that was registered twice from making up for food that is missing.
        Assert.Equal(food, bench.Spawner.AllFoodsOnScene.Distinct().Count());
        Assert.Empty(bench.Spawner.AllHuntersOnSceneNotCleaned);
    }

    [Fact]
    public void A_hunter_that_strayed_is_handed_to_the_nearest_area_when_the_window_moves_but_not_from_an_edge_left_behind()
    {
        using var bench = new SpawnBench(info => info.isNeedCheckHunterSpawnAreas = true);
        var (stray, leftBehind) = (bench.Area(2, 2).Hunters[0], bench.Area(-2, 2).Hunters[0]);
        // The two hunters trade sides. The one from cell (2, 2) keeps its area when the window
        // moves, while the area of the one from (-2, 2) falls out of it.
        SpawnBench.Put(stray, new(-2, 0, 2));
        SpawnBench.Put(leftBehind, new(2, 0, 2));

        // The player's cell becomes 1, so the window now begins at X -1.
        bench.GoTo(0.6f, 0);
        Assert.Same(bench.Area(0, 0), stray.Area);
        Assert.True(stray.IsActiveEnemy);
        Assert.DoesNotContain(leftBehind, bench.Area(0, 0).Hunters);

        // The area that took it in is the one that never spawns, and must still give it back.
        bench.Spawner.ToggleOffAllAreas();
        Assert.False(stray.IsActiveEnemy);
    }

    [Fact]
    public void A_pooled_enemy_comes_back_in_its_own_size_and_worth()
    {
        using var bench = new SpawnBench();
        var area = bench.Area(1, 1);
        var fry = area.Creatures[0];
        // Size and worth are spoiled before the fish goes to the pool, so that values carried over
        // would show when it returns.
        fry.Transform.LocalScale = new(3);
        fry.ForceOverrideWorth(5);

        bench.Spawner.RemoveEnemy(fry, isHunter: false, isNeedStoreInPool: true);
        Assert.DoesNotContain(fry, area.Creatures);
        Assert.Null(bench.Spawner.TryGetEnemy(fry.Collider));

        // A call may bring out other food, so food is added until this very fish is active again.
        // If 1000 calls do not bring it back, the check after the loop fails, because the spawner
        // no longer finds it by its collider.
        for (int i = 0; i < 1000 && !fry.IsActiveEnemy; i++)
        {
            bench.Spawner.AddFood(area.Position, area, 0);
        }

        Assert.Same(fry, bench.Spawner.TryGetEnemy(fry.Collider));
        Assert.Equal(1, fry.Worth);
        Assert.InRange(fry.Transform.LocalScale.X, 0.5f, 1.5f);
    }

    [Fact]
    public void A_room_hides_all_enemies_and_brings_back_those_that_were_in_view()
    {
        using var bench = new SpawnBench(info => (info.size, info.sizeOfGrid) = (12, 4));
        bench.Game.Run(0.1f);
        var seen = bench.Spawner.AllFoodsOnScene.FindAll(food => food.Creature.IsVisible);
        Assert.NotEmpty(seen);

        bench.Spawner.TempChangeEnabledState(false);
        bench.Game.Run(0.1f);
        Assert.DoesNotContain(seen, food => food.Creature.IsVisible);

        bench.Spawner.TempChangeEnabledState(true);
        // The comparison covers the whole list: food that was out of view must not have become
        // visible either.
        Assert.Equal(seen, bench.Spawner.AllFoodsOnScene.FindAll(food => food.Creature.IsVisible));
    }

    [Fact]
    public void After_a_room_food_that_was_out_of_view_can_still_be_touched_and_come_into_view()
    {
        using var bench = new SpawnBench(info => (info.size, info.sizeOfGrid) = (12, 4));
        bench.Game.Run(0.1f);
        var unseen = bench.Spawner.AllFoodsOnScene.FindAll(food => !food.Creature.IsVisible);
        Assert.NotEmpty(unseen);

        bench.Spawner.TempChangeEnabledState(false);
        bench.Game.Run(0.1f);
        Assert.DoesNotContain(unseen, food => food.Collider.IsRunning);

        bench.Spawner.TempChangeEnabledState(true);
        bench.Game.Run(0.1f);
        // Touch and sight are separate: the colliders must run again although the food is still
        // not visible.
        Assert.All(unseen, food => Assert.True(food.Collider.IsRunning));
        Assert.DoesNotContain(unseen, food => food.Creature.IsVisible);
    }

    [Fact]
    public void Eating_one_mission_creature_is_reported_once_and_sends_the_others_away()
    {
        using var bench = new SpawnBench();
        bench.Chunk.GetChunkComponent<MissionComponent>()!.missionCreatureScale = 2;
        List<Vector3> eaten = [];
        EnemySpawner.OnSpecialCreatureEaten += eaten.Add;
        var mission = new Mission
        {
            descriptionKey = "go_to",
            specialCreaturePrefab = (Prey.Flocking(Fry.Lime) with { Worth = 2 }).Template,
            spawnChance = 1,
            spawnRangeInAreas = 4,
            maxSpecialCreatureOnScene = 2,
        };

        MissionManager.Instance.HandleMission(mission, bench.Chunk);
        bench.Game.WaitUntil(() => bench.Area(0, -1).IsWithSpecialCreatures);
        var chosen = bench.Spawner.CurrentAreas.Where(area => area.IsWithSpecialCreatures).ToArray();
        // The limit of 2 special creatures fills exactly two areas, the cells below and above the
        // player's.
        Assert.Equal([new(0, -1), new(0, 1)], chosen.Select(SpawnBench.CellOf));
        var specials = chosen.Select(area => Assert.Single(area.SpecialCreatures)).ToArray();
        Assert.All(specials, special => Assert.Equal(new(2), special.Transform.LocalScale));

        specials[0].ToggleRenderers(false);
        // One creature is hidden and the other is handed in for removal. That must give a single
        // report and yet leave both inactive.
        bench.Spawner.SpecialEnemy_OnNeedRemove(specials[1]);

        Assert.Single(eaten);
        Assert.DoesNotContain(specials, special => special.IsActiveEnemy);
    }
}
