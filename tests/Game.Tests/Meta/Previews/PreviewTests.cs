/*
 * Loads and unloads the fish preview scene in a headless game, and checks which request wins, what
 * a tile displays and that the level is left undisturbed. Asynchronous requests take effect only
 * as frames pass, so the tests step the game between a request and its assertion. A loaded scene
 * shows up both in SceneLoader.LoadedScenes and in PreviewSceneController.SceneControllers, and
 * the two have to agree.
 */
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Meta.Previews;
using FinToFur.Playtest.Games;
using static FinToFur.Game.Meta.Previews.PreviewSceneManager;

namespace FinToFur.Game.Tests.Meta.Previews;

public sealed class PreviewTests : IDisposable
{
    private const string FISH = "FishScene";

    private readonly Headless game = Headless.AtLevel(1);

    /// <summary>
    /// Looked up anew at each use, so it can be read only while the fish scene is loaded.
    /// </summary>
    private static PreviewSceneController Controller => PreviewSceneController.SceneControllers[EvolutionState.Fish];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Words run in order with no frame between them unless "step" stands there. So "load unload
    /// load" settles three requests within one frame and must still end with one copy, and repeated
    /// loads must not add a second.
    /// </summary>
    [Theory]
    [InlineData("load load step load", 1)]
    [InlineData("load unload", 0)]
    [InlineData("load unload load", 1)]
    [InlineData("load unload load unload", 0)]
    [InlineData("load step unload load", 1)]
    [InlineData("load step unload load step all", 0)]
    public void The_last_request_decides_whether_a_scene_is_loaded(string requests, int copies)
    {
        foreach (string request in requests.Split(' '))
        {
            Action act = request switch
            {
                "load" => () => LoadPreviewScene(FISH, isAsync: true),
                "unload" => () => UnloadPreviewScene(FISH),
                "all" => UnloadAllPreviewScenes,
                _ => () => game.Step(),
            };
            act();
        }

        // Gives requests still pending at the end of the list time to settle before the copies are
        // counted.
        game.Step(3);

        Assert.Equal(copies, SceneLoader.LoadedScenes.Count(scene => scene.Name == FISH));
        Assert.Equal(copies, PreviewSceneController.SceneControllers.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_load_that_is_not_asynchronous_is_there_before_it_returns_and_one_that_is_comes_with_the_next_frame(
        bool isAsync, int copies)
    {
        LoadPreviewScene(FISH, isAsync);

        Assert.Equal(copies, SceneLoader.LoadedScenes.Count(scene => scene.Name == FISH));
        Assert.Equal(copies, PreviewSceneController.SceneControllers.Count);
        // Repeats the request while the scene is already there, or still on its way in the
        // asynchronous case. Either way one copy may result.
        LoadPreviewScene(FISH, isAsync);
        game.Step();
        Assert.Single(SceneLoader.LoadedScenes, scene => scene.Name == FISH);
    }

    [Fact]
    public void A_tile_freezes_when_it_is_stopped_and_goes_on_from_there()
    {
        var tile = SpawnTile();
        var still = tile.previewImage.Texture;
        tile.ShowPreview();
        game.Run(2);
        // A tile that is playing draws the shared live texture, not a picture of its own.
        Assert.Same(StageTiles.Live, tile.previewImage.Texture);

        tile.StopShowPreview();
        game.Run(1);
        var frozen = tile.previewImage.Texture!;
        // Stopping swaps in a third texture, neither the first still nor the live one. The tile
        // therefore keeps its picture although the scene is unloaded.
        Assert.DoesNotContain(frozen, new[] { still, StageTiles.Live });
        Assert.Null(SceneLoader.FindScene(FISH));

        tile.ShowPreview();
        game.Run(0.5f);
        // Two seconds before the stop and half a second after it make 2.5, so the playing time
        // survives the unloading of the scene.
        Assert.Equal(2.5, Controller.GetPlayableDirectorTime(), 0.05);

        // The frozen texture belongs to the tile and has to go with it, as does the scene that the
        // tile had loaded.
        tile.SceneObject.Destroy();
        game.Step(2);
        Assert.True(frozen.IsDestroyed);
        Assert.Null(SceneLoader.FindScene(FISH));
    }

    [Fact]
    public void A_tile_stopped_before_its_scene_came_keeps_its_still_whoever_loads_the_scene_later()
    {
        var tile = SpawnTile();
        var still = Assert.IsType<RenderTexture>(tile.previewImage.Texture);

        // Both calls fall in the same frame, before the scene can arrive. The later load comes
        // from elsewhere and must not wake the stopped tile.
        tile.ShowPreview();
        tile.StopShowPreview();
        game.Step();
        LoadPreviewScene(FISH, isAsync: false);
        game.Step();

        Assert.Same(still, tile.previewImage.Texture);
    }

    [Fact]
    public void A_preview_leaves_the_level_alone_and_is_only_drawn_while_it_is_shown()
    {
        var before = (RenderSettings.Fog, game.Engine.Rendering.Ambience, Camera.Main);
        LoadPreviewScene(FISH, isAsync: false);
        game.Run(2.5f);

        Assert.Equal(before, (RenderSettings.Fog, game.Engine.Rendering.Ambience, Camera.Main));
        // The preview's renderers sit on layers outside the main camera's culling mask, so the
        // level's camera does not draw them.
        Assert.DoesNotContain(Controller.GetAllInChildren<Renderer>(), part => Camera.Main!.CullingMask.Contains(part.SceneObject.Layer));
        Assert.True(Controller.renderCamera.IsResting);

        // An active live view is what wakes the render camera; deactivating the view puts it back
        // to rest.
        var view = StageTiles.LiveView(100, 100).Spawn();
        Assert.False(Controller.renderCamera.IsResting);
        view.SetActive(false);
        Assert.True(Controller.renderCamera.IsResting);
    }

    [Fact]
    public void The_loop_ends_as_it_begins()
    {
        LoadPreviewScene(FISH, isAsync: false);
        game.Step();

        // Compares each part's position, forward direction and scale at the start with those 0.01
        // seconds before the end. PosesAt copies the values into a list at once, which matters
        // because the second call moves the same objects.
        Assert.All(PosesAt(0).Zip(PosesAt(Controller.playableDirector.Timeline.Seconds - 0.01f)), pair =>
            Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.03f));

        static List<Vector3> PosesAt(float seconds)
        {
            Controller.SetPlayableDirectorToTime(seconds);
            return [.. Controller.Transform.Children.ToArray().SelectMany(part => new[] { part.Position, part.Forward, part.LocalScale })];
        }
    }

    private static PreviewStateImage SpawnTile()
    {
        var tile = new PreviewStateImage();
        StageTiles.Build(tile, 300, 300).Spawn();
        tile.CreatePreviewImage(EvolutionState.Fish, isNeedPreviewImage: true, isLocked: false, isSecondBranch: false);
        return tile;
    }
}
