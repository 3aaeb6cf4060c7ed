/*
 * Checks where the aim system points the player, how the arrow turns and how the aim popup
 * behaves, all in a running first level. AimAt gives the level's chunk an aim component and one
 * preset tile, which the tests fill with landmarks or enemies. Published then forces one update
 * and returns the aim that was announced, or null.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Windows;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures;

public sealed class AimingTests : IDisposable
{
    private readonly Headless game = Headless.AtLevel(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_aim_is_the_first_of_the_nearest_aim_objects()
    {
        var tile = AimAt(new() { isOneAim = true, isGroundControllerAim = true });
        Assert.Null(Published());

        // The site at 1 is nearest but no aim. Those at -20 and 20 are equally far, so the earlier
        // one in the list wins. The height of 3 does not appear in the published aim.
        tile.groundControllers = [Site(1, isAim: false), Site(30), Site(-20), Site(20)];
        Assert.Equal(new(-20, 0, 0), Published());

        tile.groundControllers[2].SceneObject.Destroy();
        // The destroyed site stays in the list and must be passed over, which leaves the one at 20
        // as the nearest.
        game.Step();
        Assert.Equal(new(20, 0, 0), Published());

        static Landmark Site(float x, bool isAim = true) => new SceneObject("Site").At(x, 3, 0).Spawn().Add(new Landmark { isAim = isAim });
    }

    [Fact]
    public void An_aim_enemy_is_pointed_at_except_in_a_bonus_level()
    {
        var tile = AimAt(new() { isOneAim = true });
        var prefab = Prey.Flocking(Fry.Lemon).Template.Prototype;
        tile.placedEnemies = [prefab.Instantiate(), prefab.Instantiate()];
        // Only the second enemy is marked, so the unmarked one ahead of it in the list must be
        // ignored.
        tile.placedEnemies[1].isAim = true;
        tile.placedEnemies[1].SceneObject.At(0, 0, 70);
        Assert.Equal(new(0, 0, 70), Published());

        game.Level.CurrentCreatureChunk.chunkType = ChunkType.Bonus;
        // The system is initialised again after the type has changed, with the same aim and
        // enemies in place.
        AimSystem.Initialize(game.Level.CurrentCreatureChunk, game.Level);
        Assert.Null(Published());
    }

    [Fact]
    public void The_arrow_circles_the_icon_without_drifting()
    {
        var pointer = SceneLoader.FindAll<EnemyPointer>(includeInactive: true)[0];
        pointer.RotatePointer(0);
        var start = pointer.arrowTransform.LocalPosition;

        // More than a thousand turns in a row would add up any error if each one built on the last
        // position. The loop ends at 90 degrees, where the arrow must stand a quarter turn from
        // its start: (x, y) becomes (-y, x).
        for (int angle = -1000; angle <= 90; angle++)
        {
            pointer.RotatePointer(angle);
        }

        Near.Equal(new(-start.Y, start.X, 0), pointer.arrowTransform.LocalPosition, tolerance: 0.5f);
        Assert.Equal(90, pointer.arrowTransform.LocalEulerAngles.Z, tolerance: 0.01f);
    }

    [Fact]
    public void The_popup_prefers_its_own_text_and_closes_once()
    {
        // The high sorting order puts the popup above the level's own interface, so that the taps
        // reach its button.
        var canvas = Elements.ScreenCanvas("Popups", sortingOrder: 1000).Spawn();
        var popup = AimPopupLayout.Template.Prototype.Instantiate(canvas.Transform);
        int closes = 0;
        ObjectAimPopup.OnClose += () => closes++;

        popup.SetUp(Icons.Fish, isOneAim: true, isNeedOverrideText: false, null);
        Assert.Equal(("Go to", false), (popup.aimText.Value, popup.shadowImage.IsEnabled));
        // The override is a text key, which the popup shows as the words it stands for.
        popup.SetUp(Icons.Fish, isOneAim: true, isNeedOverrideText: true, "stage_fish");
        Assert.Equal("Fish", popup.aimText.Value);

        popup.Show();
        game.Run(1);
        game.Tap(popup.okButton);
        // The second tap comes while the popup may still be closing, and must not announce another
        // close.
        game.Tap(popup.okButton);
        game.WaitUntil(() => !popup.Exists());
        Assert.Equal(1, closes);
    }

    private static AimObjectComponentSystem AimSystem => SceneLoader.Find<AimObjectComponentSystem>()!;

    /// <summary>
    /// Listens to the static event for just one update, so the result stays null when that update
    /// announces nothing.
    /// </summary>
    private static Vector3? Published()
    {
        Vector3? published = null;
        void Note(Vector3 player, Vector3 aim, Sprite? icon, Sprite? arrow) => published = aim;

        AimObjectComponentSystem.OnClosestAimUpdated += Note;
        AimSystem.UpdateLevelComponent();
        AimObjectComponentSystem.OnClosestAimUpdated -= Note;
        return published;
    }

    /// <summary>Gives the running level an aim and a preset tile, which it returns.</summary>
    private GroundChunk AimAt(AimObjectComponent aim)
    {
        var chunk = game.Level.CurrentCreatureChunk;
        var terrain = chunk.GetChunkComponent<TerrainGenerationComponent>()!;
        // Works on a clone put in place of the chunk's own settings, so the changes below do not
        // touch the shared object.
        var tiles = terrain.terrainChunksInfo = terrain.terrainChunksInfo.Clone();
        tiles.isNeedPregeneratedGroundChunk = true;
        tiles.pregeneratedGroundChunkPath = tiles.terrainChunkPaths[0];
        tiles.pregeneratedGroundChunkPosition = new(0, 1);
        // The generator is initialised again because the preset tile was asked for only after the
        // level had started.
        TerrainGenerator.Instance.Initialize(game.Player, chunk.EvolutionStage, terrain, chunk.GenerationInfo, null, null, true);

        // The aim has to be among the components before the system is initialised with this chunk.
        chunk.components.Add(aim);
        AimSystem.Initialize(chunk, game.Level);
        return Assert.Single(TerrainGenerator.Instance.PregeneratedGroundChunks);
    }

    /// <summary>
    /// Adds nothing to its base, and serves only as a ground controller that can be marked as an
    /// aim.
    /// </summary>
    private sealed class Landmark : BaseGroundController;
}
