/*
 * Follows the ground as the player travels, changes maps, restarts and replays. Most tests use
 * TerrainRig: SetUp hands the generator a map and steps a frame, Visit carries the player from
 * cell to cell, and Restart repeats what a death does. The window around the player is three
 * columns by four rows, from one behind to two ahead, so twelve tiles is the usual count.
 * Comparing tile references before and after tells recycled ground from rebuilt ground.
 */
using FinToFur.Content;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Terrain;

public class TerrainGeneratorTests
{
    /// <summary>
    /// At width 10, x = 15 is 1.5 and x = 25 is 2.5, and both round to column 2. Rounding z up has
    /// a little slack: 10.1 still gives row 1, while 10.3 gives row 2.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 2, 0)]
    [InlineData(25, 10.1f, 2, 1)]
    [InlineData(-4, 10.3f, 0, 2)]
    [InlineData(-6, -10.3f, -1, -1)]
    public void The_cell_ahead_rounds_x_to_even_and_z_upwards(float x, float z, int column, int row) =>
        Assert.Equal(new(column, row), new TileGrid(10).CellAhead(new(x, 0, z)));

    [Fact]
    public void Travel_keeps_the_window_full_of_the_same_few_tiles()
    {
        using var rig = new TerrainRig();
        var built = SceneLoader.FindAll<GroundChunk>();

        // The route takes straight and diagonal steps, and runs into negative cells, where
        // rounding could slip.
        foreach (var (x, y) in new[] { (1, 0), (2, 1), (2, 2), (1, 3), (0, 2), (-1, 1), (0, 0), (0, -1) })
        {
            rig.Visit((x, y));

            Assert.Equal(12, rig.Tiles.Count);
            foreach (var cell in new CellWindow(new(x - 1, y - 1), new(x + 1, y + 2)))
            {
                Assert.Equal(new(cell.X * TerrainRig.WIDTH, -10, cell.Y * TerrainRig.WIDTH), rig.TileAt(cell.X, cell.Y).Transform.Position);
            }
        }

        // Same objects at the end as at the start: tiles were moved, with none created or
        // destroyed on the way.
        Assert.Equal(built.ToHashSet(), SceneLoader.FindAll<GroundChunk>().ToHashSet());
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2560)]
    [InlineData(1536, 2048)]
    public void The_corners_of_the_screen_show_ground_through_play_finish_and_swap(int width, int height)
    {
        using var game = Headless.AtLevel(1, new() { ScreenSize = new(width, height) });
        Vector3[] corners = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 0)];
        // The check is hooked up before the bot plays, so it runs on frames of play, of the finish
        // and of the swap to the next level.
        game.OnFrame += () => Assert.All(corners, corner =>
        {
            var ray = Camera.Main!.ViewportPointToRay(corner.Xy());
            // The quotient is how far along the ray it meets the height of the floor; taking off
            // the player's position leaves an offset to hold against the window.
            var seen = ray.Origin + ray.Direction * (Shallows.Day.Floor - ray.Origin.Y) / ray.Direction.Y - game.Player.Transform.Position;

            // What the window holds wherever in its cell the player is.
            Assert.InRange(seen.X, -TerrainRig.WIDTH, TerrainRig.WIDTH);
            Assert.InRange(seen.Z, -TerrainRig.WIDTH, 2 * TerrainRig.WIDTH);
        });

        game.Bot.FinishLevel();
        game.Bot.PlayOn();
    }

    [Fact]
    public void The_same_map_stays_other_paths_phase_in_and_a_new_stage_starts_afresh()
    {
        using var rig = new TerrainRig();
        var sea = rig.Tiles;

        // Fish is passed on purpose: SetUp's default is Lizard, which would count as a new stage
        // and clear the ground.
        rig.SetUp(SeaTiles.Shallows.BuildTerrain(), EvolutionState.Fish);
        Assert.Equal(sea, rig.Tiles);

        var left = rig.TileAt(-1, 0);
        rig.SetUp(SeaTiles.Shallows.BuildTerrain(), EvolutionState.Fish, new() { terrainChunkPaths = TerrainRig.Land.Paths });
        Assert.Equal(sea, rig.Tiles);
        // One step right drops column -1 and needs column 2. The old tile is destroyed instead of
        // reused, because the new column takes the replay's Land paths.
        rig.Visit((1, 0));
        Assert.False(left.Exists());
        Assert.NotNull(rig.TileAt(2, 0).GetInChildren<NavGround>());

        var mixed = rig.Tiles;
        rig.SetUp(SeaTiles.Shallows.BuildTerrain(), EvolutionState.Turtle);
        Assert.DoesNotContain(mixed, tile => tile.Exists());
        Assert.Equal(12, rig.Tiles.Count);
    }

    [Fact]
    public void A_choice_to_replay_resets_the_ground_at_the_next_set_up_and_only_then()
    {
        using var rig = new TerrainRig();
        var sea = rig.Tiles;
        SavePoint.Complete(EvolutionState.Fish);
        WindowManager.Instance.ShowWindow(WindowType.NeedReplayWithSelectScreen);
        rig.Game.Bot.PlayUntil(() => !WindowManager.Instance.IsWindowActive(WindowType.NeedReplayWithSelectScreen));
        rig.Game.Bot.Release();
        rig.Game.Run(1);

        rig.SetUp(TerrainRig.Land.BuildTerrain(), EvolutionState.Fish);
        // The stage is still Fish, so other paths alone would only phase in; the choice to replay
        // is what replaces the tiles at once.
        Assert.DoesNotContain(sea, tile => tile.Exists());

        var land = rig.Tiles;
        rig.SetUp(SeaTiles.Shallows.BuildTerrain(), EvolutionState.Fish);
        // The choice has been used up by the set-up before, so the Land tiles stay although the
        // map differs again.
        Assert.Equal(land, rig.Tiles);
    }

    [Fact]
    public void A_preset_stays_where_it_really_stands_and_nothing_is_kept_at_its_offset()
    {
        using var rig = new TerrainRig();
        rig.Visit((1, 0), (2, 0));
        // The player is in cell (2, 0), so an offset of (1, 1) puts the preset at (3, 1).
        rig.SetUp(TerrainRig.Land.BuildTerrain(TerrainRig.Camp, new(1, 1)));
        var camp = Assert.Single(rig.Terrain.PregeneratedGroundChunks);

        rig.Visit((3, 0), (4, 0), (5, 0), (6, 0));

        Assert.Same(camp, rig.TileAt(3, 1));
        // At (6, 0) the window covers columns 5 to 7. The preset at column 3 lies outside it and
        // is kept, which makes 12 + 1.
        Assert.Equal(13, rig.Tiles.Count);

        rig.Restart();
        rig.Game.Step();
        Assert.False(camp.Exists());
        // The offset is applied anew from where the player restarts: (6, 0) + (1, 1) = (7, 1).
        // TileAt also fails if an ordinary tile shares that cell.
        Assert.Same(Assert.Single(rig.Terrain.PregeneratedGroundChunks), rig.TileAt(7, 1));
    }

    [Fact]
    public void Only_the_tile_under_the_player_has_physics_also_after_a_restart_on_the_spot()
    {
        using var rig = new TerrainRig();
        rig.SetUp(TerrainRig.Land.BuildTerrain());
        // Single fails unless exactly one crate in the scene is free to move, so this also proves
        // that the other tiles' crates are held still.
        static GroundChunk? Physical() =>
            SceneLoader.FindAll<PhysicsObject>().Single(crate => !crate.bodies[0].IsKinematic).GetInParents<GroundChunk>();

        Assert.Same(rig.TileAt(0, 0), Physical());
        rig.Visit((0, 1));
        Assert.Same(rig.TileAt(0, 1), Physical());
        // The player has not changed cell, so the restart itself has to switch physics back on.
        rig.Restart();
        Assert.Same(rig.TileAt(0, 1), Physical());
    }

    [Fact]
    public void Land_bears_walkers_and_keeps_them_out_of_its_landmarks_as_it_streams()
    {
        using var rig = new TerrainRig();
        rig.SetUp(TerrainRig.Land.BuildTerrain());
        rig.Visit((1, 0), (2, 0));
        rig.Game.Step();
        // Column 3 lay outside the first window and came in while streaming, so its ground,
        // walkable surface and obstacle had to follow it there.
        var tile = rig.TileAt(3, 0);
        var middle = tile.Transform.Position.Flat();
        var landmark = tile.GetInChildren<NavObstacle>()!;

        Assert.True(PhysicsQuery.Raycast(new(middle + Vector3.UnitY, -Vector3.UnitY), out var hit, 5, LayerMask.Of(Layers.GROUND)));
        Assert.Equal(0, hit.Point.Y, tolerance: 0.01);
        Assert.True(NavQuery.TrySample(middle, 0.5f, out _));
        // Asked for a free point at the landmark's very centre, the generator must answer with one
        // outside its radius, but still within 10.
        Assert.InRange(Vector3.Distance(rig.Terrain.GetClosestEmptyPoint(landmark.Transform.Position), landmark.Transform.Position),
            landmark.Radius, 10);
    }

    [Fact]
    public void Culling_by_view_leaves_the_own_tile_and_the_one_ahead()
    {
        using var rig = new TerrainRig();
        var terrain = TerrainRig.Land.BuildTerrain();
        (terrain.isOptimizeDisableChunks, terrain.xOptimizationValue, terrain.yDownOptimizationValue) = (true, 0.2f, 0.2f);

        rig.SetUp(terrain);

        // The culled tiles stay in the list and are merely inactive. The order is compared too:
        // own tile first, then the one ahead.
        Assert.Equal([rig.TileAt(0, 0), rig.TileAt(0, 1)], rig.Tiles.Where(tile => tile.SceneObject.IsActive));
    }
}
