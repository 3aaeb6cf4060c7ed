/*
 * Checks what ground tiles do with their creatures when they are set up again, swapped for fever,
 * or moved. TerrainRig streams Land tiles under the player, each with two placed creatures, three
 * bonus ones and room for extras. Setting up an equal map keeps the tiles, so a test can fetch
 * one, change its settings and set up again to see them take effect. PlacedEnemies holds the
 * placed creatures and the extras together.
 */
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Tests.World.Terrain;

public class GroundChunkTests
{
    /// <summary>
    /// The player's own tile keeps its 2 placed creatures, and gains the set's 2 extras only if
    /// enemies may show near him.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void Extra_enemies_come_once_to_a_spot_and_keep_off_the_players_tile_unless_allowed(bool isShownNearPlayer, int onOwnTile)
    {
        using var rig = new TerrainRig();
        rig.Spawns.canGeneratedOnPregeneratedPlaces = true;
        rig.Spawns.isNeedShowEnemiesNearPlayer = isShownNearPlayer;

        rig.SetUp(TerrainRig.Land.BuildTerrain());
        var far = rig.TileAt(1, 2);
        // Nine are asked for but four come, since a spot takes one creature. The distinct
        // positions below confirm that none share a spot.
        far.enemyCreatureGenerationInfo.numberOfRandomObject = 9;
        rig.SetUp(TerrainRig.Land.BuildTerrain());

        Assert.Equal(onOwnTile, rig.TileAt(0, 0).PlacedEnemies.Count);
        Assert.Equal(2 + 4, far.PlacedEnemies.Count);
        Assert.Equal(2 + 4, far.PlacedEnemies.Select(enemy => enemy.Transform.Position).Distinct().Count());
    }

    [Fact]
    public void A_tile_that_is_not_set_to_add_extras_keeps_to_its_own_enemies_whatever_its_spots()
    {
        using var rig = new TerrainRig();
        rig.Spawns.canGeneratedOnPregeneratedPlaces = true;
        rig.SetUp(TerrainRig.Land.BuildTerrain());
        var far = rig.TileAt(1, 2);
        // The flag outranks the number: nine are asked for, yet only the placed pair remains,
        // without any extras from the first set-up.
        far.isNeedGenerateEnemyCreature = false;
        far.enemyCreatureGenerationInfo.numberOfRandomObject = 9;

        rig.SetUp(TerrainRig.Land.BuildTerrain());

        Assert.Equal(2, far.PlacedEnemies.Count);
    }

    [Fact]
    public void Fever_swaps_in_the_bonus_set_and_the_next_level_brings_the_usual_one_back_at_full_size()
    {
        using var rig = new TerrainRig();
        rig.SetUp(TerrainRig.Land.BuildTerrain());
        rig.Game.Run(0.2f);
        // Picks a creature that is in view by now, so the swap is tried on a tile whose creatures
        // are showing.
        var seen = rig.Tiles.SelectMany(tile => tile.PlacedEnemies).First(enemy => enemy.Creature.IsVisible);
        var tile = seen.GetInParents<GroundChunk>()!;

        tile.ReplaceEnemyCreatures(true);
        rig.Game.Run(1);
        Assert.All(tile.PlacedEnemies, enemy => Assert.False(enemy.IsActiveEnemy || enemy.IsEnabled));
        Assert.All(tile.bonusLevelEnemies, enemy => Assert.True(enemy.IsActiveEnemy && enemy.Transform.LocalScale == Vector3.One));

        rig.SetUp(TerrainRig.Land.BuildTerrain());
        rig.Game.Step();
        // A set-up must undo the swap: the bonus set goes inactive, and the usual creature is
        // visible again at exactly full scale, whatever the swap did to its size.
        Assert.All(tile.bonusLevelEnemies, enemy => Assert.False(enemy.IsActiveEnemy));
        Assert.True(seen.IsActiveEnemy && seen.Creature.IsVisible);
        Assert.Equal(Vector3.One, seen.Transform.LocalScale);
    }

    [Fact]
    public void A_recycled_tile_calls_its_strays_home()
    {
        using var rig = new TerrainRig();
        rig.SetUp(TerrainRig.Land.BuildTerrain());
        var tile = rig.TileAt(1, 2);
        var stray = tile.PlacedEnemies[0].Transform;
        var home = stray.LocalPosition;
        // The stray is pushed 30 units off in world space; moving and turning the tile must
        // restore its place relative to the tile.
        stray.Position += new Vector3(30, 0, 0);

        tile.SetPosition(new(240, -10, 0), 90);

        Assert.Equal(home, stray.LocalPosition);
        // The tile stands at y = -10 and Land's floor is at 0, so home is 10 above the tile's own
        // origin.
        Assert.Equal(0, stray.Position.Y, tolerance: 0.01);
    }
}
