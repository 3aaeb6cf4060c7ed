/*
 * Runs a headless game through the cutscene between two stages and through the level load that
 * follows it. Tests that need a game start it with InCutscene or Headless.AtLevel, hold it in a
 * using declaration, and then wait on SceneName and game.CanSteer to learn when a scene has
 * changed and a level can be played. Progress, levels and windows are reached through statics such
 * as ProgressManager and SceneLoader, which a restart or a reload leaves usable. The last theory
 * needs no game, as it builds a CutsceneList from stage records.
 */
using FinToFur.Content;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Cutscenes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Startup;
using FinToFur.Game.Meta.Cutscenes;
using FinToFur.Game.Ui.Fades;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Playtest.Games;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Game.Tests.Meta.Cutscenes;

public class CutsceneTests
{
    private const string FISH_TO_TURTLE = "CutsceneFishToTurtle";

    private static string SceneName => SceneLoader.ActiveScene.Name;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Evolving_plays_five_seconds_at_most_and_ends_in_the_new_stage(int configVersion)
    {
        using var game = InCutscene(configVersion);
        Assert.Single(SceneLoader.LoadedScenes);

        // The fade is read at the moment the game scene becomes active, when alpha 1 means that
        // the new level appears behind an opaque cover.
        game.WaitUntil(() => SceneName == GameScenes.GAME_NAME, seconds: 5);
        Assert.Equal(1, SceneLoader.Find<FadeInWindow>()!.GetInChildren<Image>()!.Color.A);
        game.WaitUntil(() => game.CanSteer && SceneLoader.Find<FadeInWindow>() == null, seconds: 1);

        Assert.Equal(Turtle, game.Level.ExistedChunk.EvolutionStage);
        Assert.Equal(TurtleStage.Stage.Tiles.Biome.Fog, RenderSettings.Fog);
        game.Bot.Eat(1);
    }

    /// <summary>
    /// The times fall just after the start, on the flash, and a tenth of a second past Beats.END,
    /// so quitting is tried on both sides of the scene's end.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(0, Beats.END + 0.1f)]
    [InlineData(1, Beats.FLASH)]
    [InlineData(3, Beats.FLASH)]
    public void Quitting_in_the_cutscene_keeps_the_new_stage(int configVersion, float seconds)
    {
        using var game = InCutscene(configVersion);
        // Read after the stage has been entered, so a second payment or a refund on restart would
        // show as a difference.
        int dna = ProgressManager.DnkCount;
        game.Run(seconds);

        game.Restart();
        game.WaitUntil(() => game.CanSteer);

        Assert.Equal(Turtle, game.Level.ExistedChunk.EvolutionStage);
        Assert.Equal(dna, ProgressManager.DnkCount);
        game.Bot.Eat(1);
    }

    [Fact]
    public void Twenty_reloads_leave_nothing_behind_and_no_handler_fires_twice()
    {
        using var game = Headless.AtLevel(1);
        int levelsCreated = 0;
        void Count(CreatureChunk chunk) => levelsCreated++;
        // Subscribed once the first level stands, so twenty reloads must give exactly 20; a
        // handler that fired twice per level would give 40.
        LevelManager.OnLevelCreated += Count;

        // ToList runs the lazy Select here; without it no reload would have happened when
        // levelsCreated is checked.
        var counts = Enumerable.Range(0, 20).Select(_ => PlayAndReload()).ToList();

        Assert.Equal(20, levelsCreated);
        Assert.Single(SceneLoader.FindAll<CutsceneController>());
        // Twenty equal tuples collapse into one, while a single leaked object, tween or
        // subscription would leave two or more.
        Assert.Single(counts.Distinct());

        game.Bot.FinishLevel();
        Assert.Equal(1, ProgressManager.SummaryLastCompletedLevel);

        // Counted in the cutscene, which is the same every time; a level is strewn at random.
        (int Objects, int Tweens, int Subscriptions) PlayAndReload()
        {
            game.Bot.Eat(1);
            game.Bot.Release();
            CutsceneController.Instance.TryShowCutscene(FISH_TO_TURTLE);
            game.WaitUntil(() => SceneName == FISH_TO_TURTLE);
            game.Run(1);
            var count = (game.Engine.Scenes.ObjectCount, game.Engine.Tweens.LiveCount, GameContent.Statics.SubscriptionCount);
            game.WaitUntil(() => game.CanSteer);
            return count;
        }
    }

    [Fact]
    public void During_the_fade_neither_a_second_request_nor_closing_all_windows_changes_the_way()
    {
        using var game = Headless.AtLevel(1);

        Assert.True(CutsceneController.Instance.TryShowCutscene(FISH_TO_TURTLE));
        // This request arrives while the first one is still fading, and its own scene name must
        // not win.
        CutsceneController.Instance.TryShowCutscene("Another");
        WindowManager.Instance.HideAllActiveWindows();
        game.Run(1);

        Assert.Equal(FISH_TO_TURTLE, SceneName);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, FISH_TO_TURTLE)]
    public void Without_a_name_or_switched_off_the_level_is_rebuilt_in_the_same_scene(int configVersion, string name)
    {
        using var game = Headless.AtLevel(1, new() { ConfigVersion = configVersion });
        // Both are kept as references: the level has to be another object afterwards, the scene
        // the same one.
        var (scene, level) = (SceneLoader.ActiveScene, game.Level);

        Assert.False(CutsceneController.Instance.TryShowCutscene(name));
        game.WaitUntil(() => game.CanSteer && game.Level != level);

        Assert.Same(scene, SceneLoader.ActiveScene);
    }

    [Theory]
    [InlineData(Turtle, Lizard, "CutsceneTurtleToLizard")]
    [InlineData(Fish, Lizard, "CutsceneFishToLizard")]
    [InlineData(Turtle, Dino, "CutsceneLizardToDino")]
    [InlineData(Dino, Fish, "CutsceneDinoToFish")]
    public void Every_way_into_a_stage_has_a_scene(EvolutionState from, EvolutionState to, string name)
    {
        // The four stages differ in State alone, so the expected names can come from nothing but
        // the states and the routes.
        Stage[] stages = [.. new[] { Fish, Turtle, Lizard, Dino }.Select(state => FishStage.Stage with { State = state })];
        // The extra route goes through Mermaid, which has no stage in the array, and it gives Fish
        // to Lizard a scene of its own. Turtle to Dino is on no route as a direct step, and shares
        // the scene of Lizard to Dino.
        var list = new CutsceneList(stages, [[Fish, Mermaid, Lizard]]);

        Assert.Equal(name, list.Into(stages.Single(stage => stage.State == to))[from]);
        Assert.Single(list.Scenes, scene => scene.Name == name);
    }

    private static Headless InCutscene(int configVersion)
    {
        // Begins on the last Fish level with exactly the price of Turtle saved, so that playing on
        // leads into the cutscene. The caller owns the returned game and must dispose of it.
        var game = Headless.AtStage(Fish, FishStage.Stage.Levels.Count, new()
        {
            ConfigVersion = configVersion,
            PrepareSave = () => ProgressManager.DnkCount = TurtleStage.Stage.DnaPrice,
        });
        game.Bot.PlayUntil(() => SceneName == FISH_TO_TURTLE);
        return game;
    }
}
